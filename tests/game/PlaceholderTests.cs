/*
 * Runs simple behaviours through what the game does to a template: copy it, send Play, let time
 * pass. The first test takes one type at a time and expects silence; the second checks where a
 * copied reference points.
 */
namespace LittleLadle.Tests;

/// <summary>The behaviours that only mark an object or hold a place, in whichever part of the game.</summary>
public class PlaceholderTests : HostTest
{
    [Theory]
    [InlineData(typeof(BangScreenUICtrl))]
    [InlineData(typeof(BrushChangeImageMul))]
    [InlineData(typeof(DragItemContinuousAnimCreater))]
    [InlineData(typeof(DragToTrigger))]
    [InlineData(typeof(DressUpItemInfo))]
    [InlineData(typeof(GameVersionManager))]
    [InlineData(typeof(Guide2))]
    [InlineData(typeof(Lv1_5ShiYongGame))]
    [InlineData(typeof(Lv4_2MuJuMoveAnim))]
    [InlineData(typeof(NewGoodsItem))]
    [InlineData(typeof(OldGoodsItem2))]
    public void A_copy_is_played_without_an_error_and_neither_shows_nor_finishes_anything(Type kind)
    {
        var original = Thing();
        original.Add(kind);
        var copy = original.Copy(Canvas);
        var behaviour = Assert.Single(copy.GetAll<Behaviour>(), kind.IsInstanceOfType);
        // A behaviour that is not a Finishing has no finEvent; a new event that nobody raises
        // stands in, and its count stays 0.
        var finishes = Count((behaviour as Finishing)?.finEvent ?? new());

        copy.Send("Play");
        Wait(2);

        Assert.True(behaviour.IsRunning);
        Assert.Equal((0, 0, 0), (finishes(), copy.FindAllBelow<Graphic>().Count, SoundsPlayed.Count));
    }

    [Fact]
    public void A_copy_of_a_rubbing_job_points_at_its_own_places()
    {
        var job = Thing().Add<DragItemContinuousAnimCreater>();
        job.touchPacks = [new() { touchGO = Thing("Place", parent: job.Owner) }];

        var copy = job.Owner.Copy(Canvas);

        // The reference sits in an entry of a list, not directly in a field. Copying has to follow
        // it there and turn it to the copied child, or the copy would rub the original's place.
        Assert.Same(copy.Child("Place"), copy.Require<DragItemContinuousAnimCreater>().touchPacks[0].touchGO);
    }
}
