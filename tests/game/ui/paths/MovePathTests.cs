/*
 * Drives UI objects along lists of points and checks where they are, and how often the finish
 * event fired, at chosen moments of test time. The cases build a path through the Path helper at
 * the bottom, start it with Move, by autoStart, through the loop component or through a walker,
 * and then step the clock with Wait. Waits add up, so an inserted wait shifts the checks after it.
 */
namespace LittleLadle.Tests;

public class MovePathTests : HostTest
{
    static readonly Vector2[] Corner = [new(0, 0), new(300, 0), new(300, 400)];

    /// <summary>
    /// The legs of Corner are 300 and 400 long and the times add up to 4 s, so the second leg gets
    /// 4 * 300 / 700 = 12/7 s. When the owner first travels from (0, -500), that adds 500 to the
    /// length and the shares become 4 * 500 / 1200 = 5/3, then 1 and 4/3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 12 / 7f, 16 / 7f)]
    [InlineData(true, 5 / 3f, 1, 4 / 3f)]
    public void A_uniform_path_spreads_its_total_time_by_length(
        bool travelsToStart,
        float first,
        float second,
        float third
    )
    {
        var path = Path(Corner, [2, 1, 1], path => path.isMoveToStartPos = travelsToStart);
        var finishes = Count(path.finEvent);
        // Must precede Move, because the approach leg is measured from where the owner stands at
        // that moment.
        path.Owner.LocalPosition = new(0, -500);
        path.Move();
        Assert.Equal([first, second, third], path.timeArray, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Wait(3.95f);
        Assert.Equal(0, finishes());
        Wait(0.05f);
        Assert.Equal(1, finishes());
        AssertNear(Corner[^1], path.Owner.LocalPosition);
    }

    /// <summary>
    /// The loop count is extra passes: 2 means three passes of 1 s, finishing at 3 s, and -1 goes
    /// on without finishing. The count of 4 points shows that the closing point is added once, not
    /// once per pass.
    /// </summary>
    [Theory]
    [InlineData(2, 2.9f, 0)]
    [InlineData(2, 3.1f, 1)]
    [InlineData(-1, 20, 0)]
    public void It_finishes_after_its_extra_passes(int loopRound, float seconds, int expected)
    {
        var path = Path(Corner, [1], path => path.isEndWithStartPos = true);
        var finishes = Count(path.finEvent);
        path.Move(loopRound);
        Wait(seconds);
        Assert.Equal((expected, 4), (finishes(), path.posArray.Count));
    }

    /// <summary>
    /// Three points at zero give a total length of 0, where sharing time by length would divide by
    /// zero; comparing with Vector2.Zero would catch a NaN position.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3)]
    [InlineData(0, true, -1)]
    [InlineData(3, true, 0)]
    [InlineData(3, false, 0)]
    public void An_empty_zero_length_or_short_timed_path_finishes_once(int points, bool uniform, int loopRound)
    {
        var path = Path(new Vector2[points], [0.2f], path =>
            (path.UniformSpeed, path.isMoveToStartPos) = (uniform, true)
        );
        var finishes = Count(path.finEvent);
        path.Move(loopRound);
        Wait(2);
        Assert.Equal((1, Vector2.Zero), (finishes(), path.Owner.Position));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void A_looped_path_starts_again_after_each_finish_unless_it_is_empty(int points, int expected)
    {
        var path = Path(Corner[..points], [1]);
        var finishes = Count(path.finEvent);
        path.Owner.Add<UIMovePathAutoLoop>();
        Wait(3.5f);
        Assert.Equal(expected, finishes());
    }

    /// <summary>
    /// At 700 units in 7 s the owner has covered 100 when stopped, and the further 8 s outlast the
    /// 6 s that were left.
    /// </summary>
    [Fact]
    public void A_stopped_path_announces_nothing()
    {
        var path = Path(Corner, [7], path => path.autoStart = true);
        var finishes = Count(path.finEvent);
        Frames();
        Wait(1);
        path.Stop();
        Wait(8);
        Assert.Equal(0, finishes());
        AssertNear(new(100, 0), path.Owner.LocalPosition);
    }

    /// <summary>
    /// Both legs last 1 s. The checks fall at 0.9 s on the vertical leg, at 1.9 s while moving
    /// left, and at 2.4 s after the end.
    /// </summary>
    [Fact]
    public void The_walker_faces_its_way_and_turns_back_at_the_end()
    {
        var path = Path([new(0, 0), new(0, 100), new(-100, 100)], [2], path => path.changeLookAt = true);
        path.Move();
        foreach (var (wait, facing) in new[] { (0.9f, 0f), (1, 180), (0.5f, 0) })
        {
            Wait(wait);
            Assert.Equal(facing, path.Owner.LocalAngles.Y);
        }
    }

    [Fact]
    public void A_carried_object_ends_in_the_last_point_and_turned_like_it()
    {
        var path = Path(Corner, [1], path => path.changeTranParent = path.changeLocalAngleWithParent = true);
        path.posArray[^1].LocalAngle = 40;
        path.Move();
        Wait(1.1f);
        Assert.Equal((path.posArray[^1], Vector2.Zero), (path.Owner.Parent, path.Owner.LocalPosition));
        Assert.Equal(40, path.Owner.Angle, 0.01f);
    }

    /// <summary>
    /// Pack i joins stops i and i + 1, so going from 3 to 1 uses pack 2 (points 4, 5) and pack 1
    /// (points 2, 3), each read backwards, and ends at x = 200.
    /// </summary>
    [Fact]
    public void Walking_back_between_stops_takes_their_packs_in_reverse()
    {
        var walker = Thing().Add<PathMovementItem>(walker => walker.currentPathIndex = 3);
        walker.movePath = Path([], [1], path => path.isMoveToStartPos = true);
        walker.pathPackArray = [Thing(), Thing(), Thing()];
        for (int i = 0; i < 6; i++)
            Thing($"{i}", new(100 * i, 0), walker.pathPackArray[i / 2]);
        walker.MoveTo(1);
        Wait(1);
        Assert.Equal(["5", "4", "3", "2"], walker.movePath.posArray.Select(point => point.Name));
        AssertNear(new(200, 0), walker.movePath.Owner.LocalPosition);
    }

    UIMovePath Path(Vector2[] points, float[] times, Action<UIMovePath>? setUp = null) =>
        Thing()
            .Add<UIMovePath>(path =>
            {
                (path.posArray, path.timeArray) = ([.. points.Select(point => Thing(at: point))], times);
                // Runs last so that a test can override the points and times set above.
                setUp?.Invoke(path);
            });
}
