/*
 * Drives the timing lock through its public fields and real taps, on a dial built anew for each
 * test case. The constructor starts the game and lets it run 1.1 seconds; a test then places
 * needle and mark through Set, taps or waits, and reads score, direction and error sounds. The
 * needle keeps turning whenever time passes, so a tap has to follow Set directly.
 */
namespace LittleLadle.Tests;

public class TimingLockTests : ShellTest
{
    const string Error = "错误音";

    readonly UnlockGame game;

    public TimingLockTests()
    {
        Canvas.AddEffects();
        game = Started(() =>
            Thing("Lock").Appears().Add<UnlockGame>(dial => (dial.target, dial.moveItem) = (Thing(), Thing()))
        );
        game.Play();
        Wait(1.1f);
    }

    [Theory]
    [InlineData(100, 95, true)]
    [InlineData(358, 2, true)]
    [InlineData(3, 357, true)]
    [InlineData(107, 95, false)]
    public void A_tap_counts_within_ten_degrees_of_the_mark_also_across_the_zero(float needle, float mark, bool counts)
    {
        // The gap is measured round the circle: 358 against 2 is 4 degrees and scores, 107 against
        // 95 is 12 and fails.
        Set(needle, mark);
        Tap(Vector2.Zero);
        Assert.Equal((counts ? 1 : 0, counts, false), (game.score, game.isPlaying, game.isClockwise));
    }

    [Theory]
    [InlineData(true, 95)]
    [InlineData(true, 3)]
    [InlineData(false, 358)]
    public void Running_past_the_mark_costs_the_attempt(bool clockwise, float mark)
    {
        game.isClockwise = clockwise;
        Set(mark, mark);
        // The needle starts on the mark, and the overrun is still forgiven after 0.08 seconds but
        // not after 0.18.
        Wait(0.08f);
        Assert.True(game.isPlaying);
        Wait(0.1f);
        Assert.Equal((false, !clockwise, 1), (game.isPlaying, game.isClockwise, TimesPlayed(Error)));
    }

    [Theory]
    [InlineData(84)]
    [InlineData(88)]
    public void A_tap_in_the_frame_of_a_run_past_neither_fails_again_nor_scores(float needle)
    {
        // Clockwise lowers the angle, so 84 and 88 lie 11 and 7 degrees beyond the mark. A second
        // failure would turn the direction back to clockwise and play a second sound.
        Set(needle, 95);
        Tap(Vector2.Zero);
        Assert.Equal((0, false, 1), (game.score, game.isClockwise, TimesPlayed(Error)));
    }

    [Fact]
    public void Only_three_good_taps_in_a_row_open_it()
    {
        var opened = Count(game.finEvent);
        TapOnTheMark(2);
        // The mark has just jumped away from the needle, so this tap misses and must clear the two
        // points.
        Tap(Vector2.Zero);
        Wait(2.6f);
        TapOnTheMark(2);
        Assert.Equal((2, true), (game.score, game.isPlaying));

        TapOnTheMark(1);
        Wait(1.4f);
        Assert.Equal(0, opened());
        Wait(0.2f);
        Assert.Equal((1, false), (opened(), game.Owner.Require<ViewItemDisplay>().isShowing));
    }

    [Fact]
    public void A_new_mark_is_never_near_the_needle_however_far_that_has_turned()
    {
        // Keeps the 40 hits of the loop from opening the lock.
        game.scoreMax = int.MaxValue;
        for (int angle = -1000; angle < 1000; angle += 50)
        {
            Set(angle, angle);
            Tap(Vector2.Zero);
            Assert.InRange(game.GetValueABS(), 88, 180);
        }
    }

    [Theory]
    [InlineData(170, false)]
    [InlineData(40, false)]
    [InlineData(12, true)]
    [InlineData(1, true)]
    public void The_needle_keeps_its_speed_near_the_mark_where_the_coach_shows_when_to_tap(float ahead, bool isShown)
    {
        var hint = Thing("Hint");
        game.Owner.Add<UnlockCoach>(coach => (coach.game, coach.hint) = (game, hint));
        game.moveSpeed = 30;
        Set(100 + ahead, 100);
        Frames();
        float from = game.lastAngleZ;
        Wait(0.1f);
        // 30 degrees a second for 0.1 seconds is 3 degrees, downwards because the needle runs
        // clockwise. Starting 1 degree ahead it ends about 2 past the mark, still without failing.
        Assert.Equal(-3, game.lastAngleZ - from, 0.01f);
        Assert.Equal((isShown, true), (hint.Active, game.isPlaying));
    }

    /// <summary>
    /// The game keeps a running angle beside the one the needle shows, so both are set together.
    /// </summary>
    void Set(float needle, float mark) =>
        (game.lastAngleZ, game.moveItem.LocalAngle, game.target.LocalAngle) = (needle, needle, mark);

    void TapOnTheMark(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Set(game.target.LocalAngle, game.target.LocalAngle);
            Tap(Vector2.Zero);
        }
    }
}
