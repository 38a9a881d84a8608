/*
 * Checks the animated score displays by looking at them shortly before and after they should come
 * to rest. The report card counts up and moves the child's row, the rolling counter turns one
 * wheel per digit, and the towers stack blocks and rank themselves. RestingDigit reads a wheel
 * from its scroll position.
 */
namespace LittleLadle.Tests;

public sealed class ScoreTests : ShellTest
{
    [Theory]
    [InlineData("Play", 10f, "1850", "1")]
    [InlineData("Play2", 7f, "1500", "3")]
    public void The_report_card_counts_up_while_the_child_climbs(
        string sequence,
        float seconds,
        string score,
        string rank
    )
    {
        var card = Started(Canvas.AddReportCard);
        var finishes = Count(card.finEvent);
        // Ranks count from 1 and items from 0. The place is noted before the climb, because the
        // rows move; the child is items[5].
        var goal = card.items[int.Parse(rank) - 1].Position;
        card.Owner.Send(sequence);
        Wait(0.75f);
        Assert.Equal(1050, card.score, 1f);
        // Leaves the clock 0.1 seconds before the end: score and rank are final, but the finish
        // event may only come in the next 0.2 seconds.
        Wait(seconds - 0.85f);
        Assert.Equal((score, rank, 0), (card.scoreTxt.Text, card.Rankings[5].Text, finishes()));
        AssertNear(goal, card.items[5].Position);
        Wait(0.2f);
        Assert.Equal(1, finishes());
    }

    [Theory]
    [InlineData(700, 0.5f)]
    [InlineData(1200, 0f)]
    public void A_count_stops_exactly_on_its_target_also_downwards_and_in_no_time(int target, float seconds)
    {
        var card = Started(Canvas.AddReportCard);
        card.ScoreChange(target, seconds);
        Wait(seconds + 0.1f);
        Assert.Equal(target, card.score);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(56)]
    public void A_counter_comes_to_rest_on_its_number(int number)
    {
        var counter = Started(() => Canvas.AddRollingCounter(default));
        counter.ToNum(number);
        // The number sets the time, a tenth of a second per unit: 56 has 5.6 seconds and a short
        // margin, then shows 5 and 6.
        Wait(number * 0.1f + 0.1f);
        Assert.Equal(
            (number / 10, number % 10),
            (RestingDigit(counter.scoreboardItem1), RestingDigit(counter.scoreboardItem0))
        );
    }

    /// <summary>
    /// Forward from 4 to 0 passes 9 and takes 6 steps, backward from 0 to 7 takes 3, and a wheel
    /// already on its digit takes none rather than a full turn.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 0, 6)]
    [InlineData(true, 4, 4, 0)]
    [InlineData(false, 0, 7, 3)]
    public void A_wheel_takes_the_steps_to_its_digit_and_no_more(bool forward, int from, int to, int steps)
    {
        var wheel = Started(() => Canvas.AddRollingCounter(default)).scoreboardItem0;
        wheel.ToNum(from);
        Wait(1);
        wheel.forwardMovement = forward;
        wheel.ToNum(to);
        Wait(steps * 0.1f + 0.05f);
        Assert.Equal(to, RestingDigit(wheel));
    }

    [Fact]
    public void Two_towers_grow_by_tens_and_the_higher_ranks_first()
    {
        var towers = Started(() => Canvas.AddTowers(default));
        var lower = towers.scoreboardHistogram1;
        float foot = lower.header.LocalPosition.Y;
        towers.FunTest();
        Wait(5.7f);
        // The lower tower stops first at five blocks and gets rank 2 while the other still grows;
        // that one ends later with rank 1.
        Assert.Equal((5, 2, 1), (lower.items.Count(block => block.Active), lower.ranking, towers.endCount));
        Assert.Equal(foot + 5 * lower.itemHeight, lower.header.LocalPosition.Y, 0.01f);
        Wait(2.4f);
        Assert.Equal((1, 2), (towers.scoreboardHistogram2.ranking, towers.endCount));
    }

    static int RestingDigit(ScoreboardItem wheel)
    {
        // A running tween would make the rounded position a passing digit. The remainder makes a
        // strip scrolled by ten digits read as 0.
        Assert.False(wheel.contentRect.HasTweens());
        return (int)MathF.Round(wheel.contentRect.AnchoredPosition.Y / wheel.numHeight) % 10;
    }
}
