/*
 * Plays the painting game in its own scene, which Visit opens anew and from which it returns the
 * game found there. A colour is chosen by tapping its button, then a part of the picture is
 * pressed, and ColourOf reads the result from whichever look of the part is active. The guiding
 * hand is shared through Guide.Instance, so a repeated visit also checks that it starts over.
 */
namespace LittleLadle.Tests;

public class PaintBucketTests : ShellTest
{
    YouQiTongGame game;

    public PaintBucketTests() => game = Visit();

    SceneObject Wing => game.tiShiPos2;

    static SceneObject Hand => Guide.Instance!.hand;

    [Fact]
    public void A_part_takes_the_chosen_colour_with_one_sound_and_none_before_the_choice()
    {
        // No colour has been chosen yet, so the press must leave the part bare, the brush hidden
        // and the sound unplayed.
        Press(Wing);
        Assert.Equal((-1, false), (ColourOf(Wing), game.dragItem.Active));
        Release();

        foreach (int colour in new[] { 3, 1 })
        {
            Tap(game.ColorSelectBtns[colour]);
            Press(Wing);
            Wait(0.5f);
            Assert.Equal((colour, true), (ColourOf(Wing), game.dragItem.Active));
            AssertNear(Wing.Position, game.dragItem.Position);
            Release();
        }
        Assert.Equal((2, false), (TimesPlayed("ok"), game.dragItem.Active));
        // Painting one part must not colour any other.
        Assert.Single(World.FindAll<YouQiItem>(), part => ColourOf(part.Owner) >= 0);
    }

    [Fact]
    public void On_every_visit_the_hand_shows_the_colours_then_the_picture_and_then_rests()
    {
        // Visit replaces the field, so the left game is kept here to prove that painting in later
        // visits no longer reaches its event.
        var gone = game;
        var reachedGoneGame = Count(gone.paintedEvent);
        for (int visit = 0; visit < 2; visit++)
        {
            game = Visit();
            AssertNear(game.tiShiPos1.Position, Hand.Position);
            Tap(game.tiShiPos1);
            Wait(2.1f);
            AssertNear(Wing.Position, Hand.Position);
            Tap(Wing);
            Wait(4.1f);
            Assert.False(Hand.Active);
        }
        Assert.Equal(0, reachedGoneGame());
    }

    [Fact]
    public void The_finish_button_ends_it_once_and_takes_the_brush_away()
    {
        var ended = Count(game.finEvent);
        Tap(game.tiShiPos1);
        Tap(Wing);
        Wait(1);
        Tap(game.finBtn.Owner);
        Tap(game.finBtn.Owner);
        Assert.Equal((1, false), (ended(), game.dragItem.Active));
    }

    /// <summary>
    /// Gives the index of the active look, or -1 when none is active, which means unpainted.
    /// </summary>
    static int ColourOf(SceneObject part) => part.Require<YouQiItem>().colorTrans.FindIndex(look => look.Active);

    YouQiTongGame Visit()
    {
        Open("Paint", wait: 3.2f);
        return The<YouQiTongGame>();
    }
}
