/*
 * Covers the washing games: foaming with a sponge, single bubbles, and rinsing with the shower.
 * The first and third open their scenes and use real drags, while the others build one component
 * and call it directly. Sounds are checked along with the finish, because a loop left running
 * would outlive the game.
 */
namespace LittleLadle.Tests;

public class WashingTests : ShellTest
{
    [Fact]
    public void One_stroke_of_the_sponge_raises_all_the_foam_and_the_last_of_it_ends_the_game()
    {
        Open("Bubbles", wait: 1.1f);
        var game = The<PaoPaoDisplayGameCtrl>();
        var ended = Count(game.finEvent);
        game.Play();
        // Pressed once and not released by the test, so the game itself has to drop the sponge at
        // the end.
        Press(game.dragItem.Owner);
        // The index doubles as the number of spots already done, which must equal the score before
        // the next is touched.
        foreach (var (done, spot) in game.paoPaoDisplayAnims.Index())
        {
            Assert.Equal((done, 0, false), (game.score, ended(), spot.paoPao!.isShowing));
            MoveTo(spot.Owner);
            Frames(3);
            Assert.True(spot.paoPao.isShowing);
        }
        Assert.Equal((1, false), (ended(), game.dragItem.IsHeld));
    }

    [Fact]
    public void A_bubble_shows_itself_when_it_is_told_by_name()
    {
        var bubble = Started(() => Picture().Add<PaoPaoItem>()).Owner;
        bubble.Send("AnimPlay");
        bubble.Send("AnimStop");
        Assert.Equal((true, 1), (bubble.Require<ViewItemDisplay>().isShowing, TimesPlayed("doudou")));
    }

    [Fact]
    public void The_shower_held_still_over_the_puppy_rinses_it_falls_silent_and_goes_back_on_its_hook()
    {
        Open("Shower", wait: 2);
        var game = The<PetShowerCtrl>();
        var ended = Count(game.finEvent);
        var head = game.huaSa.DragItem!;
        Press(head);
        MoveTo(new Vector2(0, 250));
        Assert.NotEmpty(LoopsSounding);
        Wait(10);
        Assert.Equal(1, ended());
        Assert.Empty(LoopsSounding);

        // The finger is still down when the game ends; the head goes back to its hook, its
        // parent's origin, after it lifts.
        Release();
        Wait(2);
        Assert.True(head.IsActiveInScene && MyUGUI.IsDisplay(game.huaSa.Owner));
        AssertNear(Vector2.Zero, head.LocalPosition);
    }

    [Fact]
    public void Each_leaf_slides_off_once_as_the_shower_passes_its_share()
    {
        var game = Started(() => Thing().Add<PetShowerCtrl>(shower => shower.shuYeArray = [.. Things(4)]));
        (float Value, int Gone)[] steps = [(0.25f, 0), (0.3f, 1), (0.8f, 3), (0.3f, 3), (1, 3), (1.0000001f, 4)];
        // With four leaves, leaf i goes once the value exceeds (i + 1) / 4. So 0.25 drops none,
        // 0.3 one and 0.8 three; falling back to 0.3 returns none, and the last needs slightly
        // more than 1.
        foreach (var (value, gone) in steps)
        {
            game.HuaSaValueChange(value);
            Wait(2.1f);
            Assert.All(game.shuYeArray, (leaf, i) =>
                Assert.Equal(
                    i < gone ? (-200, 0) : (0, 1),
                    (MathF.Round(leaf.LocalPosition.Y), MathF.Round(AlphaOf(leaf)))
                )
            );
        }
    }
}
