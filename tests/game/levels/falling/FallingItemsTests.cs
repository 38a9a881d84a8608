/*
 * Runs the tapping game with falling items on a hand-built scene: one start point, one item
 * template and the shared progress bar. The constructor wires the game but does not start it, so
 * each test can set its flags and attach its counters before calling Play. Time is then moved on
 * by fixed waits.
 */
namespace LittleLadle.Tests;

public class FallingItemsTests : HostTest
{
    readonly DropClickGame game;
    readonly ProgressBar bar;

    public FallingItemsTests()
    {
        Canvas.AddProgressBar();
        game = Thing("Game").Add<DropClickGame>();
        game.progressBar = bar = ProgressBar.Instance!;
        game.startPosArray = [Thing("Top", new(0, 300))];
        game.endPosY = game.successEffectMovePos = Thing("Bottom", new(500, -300));
        game.prefabs = [Picture("Flake").Add<DropClickItem>().Owner.AsTemplate()];
        game.clickSuccessEffectPrefab = Thing("Star").Appears().AsTemplate();
        (game.clickItemParent, game.effectItemParent) = (Thing("Items"), Thing("Effects"));
    }

    /// <summary>
    /// At one item a second, thirty seconds bring 30 items. With the flag off the count stops at
    /// 21, though the game is still playing.
    /// </summary>
    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 30)]
    public void An_item_comes_every_second_and_only_a_game_on_its_own_never_runs_out(bool isOnItsOwn, int items)
    {
        game.spawnsUntilWon = isOnItsOwn;
        game.Play();
        Wait(30);
        Assert.Equal((items, true), (game.itemNum, game.isPlaying));
    }

    [Fact]
    public void An_item_that_has_landed_and_faded_takes_no_tap()
    {
        game.Play();
        Wait(3.55f);
        // Items fall straight down from x 0, so the end point lends its height of -300 but not its
        // x of 500.
        Tap(new Vector2(0, -300));
        Assert.Equal(0, game.score);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_item_counts_once_and_the_twelfth_wins(bool showsBar)
    {
        var (points, wins) = (Count(game.AddScoreEvent), Count(game.finEvent));
        game.isShowProgressBar = showsBar;
        game.Play();
        Wait(0.5f);

        for (int i = 0; i < 12; i++)
        {
            Wait(0.95f);
            Assert.Equal(0, wins());
            var oldest = game.clickItemParent.Children[0];
            Tap(oldest);
            // The second tap hits an item already counted; twelve rounds of two taps must still
            // give 12 points.
            Tap(oldest);
        }
        // The win has ended the game, so a tap on an item that is left must not make it 13.
        Tap(game.clickItemParent.Children[^1]);
        Wait(0.3f);

        Assert.Equal((12, 1, false), (points(), wins(), game.isPlaying));
        Assert.Equal((showsBar, showsBar ? 1 : 0), (bar.isShowing, bar.slider!.Value));
        Wait(2);
        Assert.False(bar.isShowing);
    }

    [Fact]
    public void A_failed_game_takes_its_items_away()
    {
        var failures = Count(game.failEvent);
        game.Play();
        Wait(0.5f);

        game.FailGame();
        Tap(game.clickItemParent.Children[0]);

        Assert.Equal((1, 0), (failures(), game.score));
    }
}
