/*
 * Checks pouring tools by sampling the scene at moments before, during and after a pour: how many
 * pieces have reached the bowl, how opaque the pictures are and whether the result has appeared.
 * Two tests drop an item on a target, while the others go through Use, which hangs the tool under
 * the fly-in object and sends it Play. Bowl, Result and FlyIn are created on first access and then
 * shared by the helpers and the assertions of one test, so the order in which they are touched
 * decides when they enter the scene.
 */
namespace LittleLadle.Tests;

public class PourTests : EffectsTest
{
    SceneObject Bowl => field ??= Thing("Bowl", Nowhere);

    SceneObject Result => field ??= Unseen();

    ItemFlyInOut FlyIn => field ??= Thing("Fly-in").Add<ItemFlyInOut>();

    [Fact]
    public void Pieces_tumble_in_one_after_another_and_go_on_after_the_tool_has_left()
    {
        var target = Target<DaoGuTiAnim>(it =>
            (it.slot, it.moveTargetParent, it.PlayingTime, it.showItem) = (Thing(), Bowl, 2.5f, Result)
        );
        // The pieces sit in a child named "content", and the tool has to find them there, since
        // nothing else hands them over.
        var item = Drop(target, item => Fill(Thing("content", parent: item.Owner), 4));

        Wait(1.8f);
        // At 1.8 s three of the four pieces are in the bowl and the item is already inactive; the
        // fourth arrives by 2.3 s, so the pour can't depend on the item staying active.
        Assert.Equal((3, false), (Bowl.Children.Count, item.isActive));
        Wait(0.5f);
        Assert.Equal(4, Bowl.Children.Count);
        Assert.All(Bowl.Children, piece => AssertNear(Nowhere, PlaceOf(piece), 36));
        AssertOpacity(1, Result);
    }

    [Fact]
    public void A_plate_tips_and_rights_itself_and_its_pieces_melt_away()
    {
        var target = Target<DaoGuTiAnim2>(it =>
            (it.slot, it.moveTargetParent, it.isFadeWhenComplate, it.showItem) = (Thing(), Bowl, true, Result)
        );
        // Taking Parent of the new plate gives the item again, which makes "content" a sibling of
        // the plate and not its child. Tipping the plate therefore doesn't scale the pieces.
        var item = Drop(target, item => Fill(Thing("content", parent: Thing("盘子", parent: item.Owner).Parent), 2));
        var plate = item.Owner.Child("盘子")!;

        Wait(0.6f);
        AssertNear(new(1, 1.5f), plate.LocalScale);
        Wait(1.5f);
        AssertNear(Vector2.One, plate.LocalScale);
        // The pieces must be gone from both holders, which rules out their being merely moved or
        // left behind.
        Assert.Empty(Bowl.Children.Concat(item.Owner.Child("content")!.Children));
        AssertOpacity(1, Result);
    }

    [Fact]
    public void A_shaker_throws_ten_copies_that_do_not_stay()
    {
        var spout = Thing();
        Use<DaoGuTi>(it => (it.export, it.movePos, it.prefsbParent) = (spout, Bowl, Fill(Thing(), 2)));
        // The ten copies exist as soon as Play has been handled, made from only two pieces, and
        // they appear under the spout and not in the bowl.
        Assert.Equal((10, 1.5f), (spout.Children.Count, FlyIn.PlayingTime));
        Wait(1.7f);
        Assert.Empty(spout.Children);
        AssertOpacity(1, Result);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_tool_with_any_number_of_pieces_shows_its_result_when_the_last_has_landed(int pieces)
    {
        // With zero pieces there is no landing to wait for, yet the result must still be hidden at
        // 0.45 s and shown by 1.05 s, just as with three.
        Use<DaoGuTi2>(it => (it.moveItemParent, it.moveTargetParent) = (Fill(Thing(), pieces), Bowl));
        Wait(0.45f);
        AssertOpacity(0, Result);
        Wait(0.6f);
        Assert.Equal((pieces, 1), (Bowl.Children.Count, AlphaOf(Result)));
    }

    [Fact]
    public void Powder_shifts_to_the_spout_and_runs_out()
    {
        var tool = Use<DaoLiZi>(it =>
            (it.InsideIdleImage, it.InsidePouringImage, it.OutsideParticle) = (Thing(), Thing(), Emitter())
        );
        // Use has already sent Play when the counter is attached, so a count of 1 means that
        // startEvent fires later than the Play call.
        var started = Count(tool.startEvent);
        Wait(0.5f);
        Assert.Equal((0, 1, true), (AlphaOf(tool.InsideIdleImage!), started(), tool.OutsideParticle!.IsPlaying));
        AssertOpacity(1, tool.InsidePouringImage!);
        Wait(2.1f);
        Assert.Equal((0, 1), (AlphaOf(tool.InsidePouringImage!), AlphaOf(Result)));
    }

    [Theory]
    [InlineData(2, 1.5f)]
    [InlineData(0.5f, 0.5f)]
    public void A_stream_grows_from_the_spout_and_leaves_from_there_each_time(float total, float drainsAt)
    {
        var stream = Picture().Require<UiImage>();
        var tool = Use<DaoYeTi>(it =>
        {
            (it.waterOutsideImage, it.pourTotalTime) = (stream, total);
            it.EditorInit();
        });
        var finished = Count(tool.finEvent);
        // Use starts the first pour, so the loop calls Play only after a round. With a total of 2,
        // the checks fall at 0.25 s, 1.75 s and 2.1 s of each pour.
        for (int pour = 1; pour <= 2; pour++, tool.Play())
        {
            Wait(0.25f);
            Assert.True(stream is { FillOrigin: FillOrigin.Top, FillAmount: > 0 and < 1 });
            Wait(drainsAt);
            Assert.True(stream is { FillOrigin: FillOrigin.Bottom, FillAmount: > 0 and < 1 });
            Wait(0.35f);
            Assert.Equal((0, pour), (stream.FillAmount, finished()));
        }
    }

    /// <summary>
    /// Returns the holder it was given, so that a filled holder can be written inline in a set-up.
    /// </summary>
    SceneObject Fill(SceneObject holder, int pieces)
    {
        for (int i = 0; i < pieces; i++)
            Thing("Piece", parent: holder);
        return holder;
    }

    T Use<T>(Action<T> setUp)
        where T : ToolPour, new()
    {
        var tool = Thing("Tool", parent: FlyIn.Owner).Add(setUp);
        // Set after setUp has run, so a set-up can't replace the result that the tests look at.
        tool.showItem = Result;
        Frames();
        tool.Owner.Send("Play");
        return tool;
    }
}
