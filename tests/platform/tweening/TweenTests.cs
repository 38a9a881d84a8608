/*
 * Checks the course of tweens by letting time pass and comparing values partway and at the end. A
 * tween is started on an object or component, shaped by chained calls such as Eased, Delayed and
 * Repeated, and moved on once a frame. Then adds what runs on completion, and the tests note those
 * calls in the heard list to see which ran and in what order.
 */
namespace LittleLadle.Tests;

public class TweenTests : HostTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_tween_eases_out_by_default_and_runs_on_an_inactive_object()
    {
        var thing = Thing();
        thing.Active = false;
        thing.TweenLocalPosition(new(100, 0), 1);
        Wait(0.5f);
        // Half the time gives three quarters of the way: 1 - 0.5 * 0.5 = 0.75.
        AssertNear(new(75, 0), thing.LocalPosition);
    }

    [Fact]
    public void The_later_of_two_tweens_writes_last_and_a_single_axis_leaves_the_other_alone()
    {
        var thing = Thing();
        thing.TweenLocalPosition(new(100, 100), 1);
        thing.TweenLocalY(-40, 1);
        Wait(1);
        Assert.Equal(new(100, -40), thing.LocalPosition);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        var thing = Thing();
        thing.TweenLocalX(100, 1).Eased(Ease.Linear).Delayed(0.5f).OnStart(() => heard.Add("start"));
        Wait(0.4f);
        thing.LocalPosition = new(50, 0);
        Assert.Empty(heard);
        Wait(0.6f);
        // Half of the second has passed since the delay, so x is 50 + (100 - 50) / 2 = 75. A start
        // value read at the request would give 50.
        AssertNear(new(75, 0), thing.LocalPosition);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void Killing_runs_nothing_and_spares_the_other_targets_of_the_object()
    {
        var thing = Thing();
        var move = thing.TweenLocalX(100, 1).Then(() => heard.Add("move"));
        thing.Add<OpacityGroup>().TweenAlpha(0, 1).Then(() => heard.Add("fade"));
        Wait(0.5f);
        thing.KillTweens();
        // A killed tween stays dead: this neither moves the object to 100 nor runs "move".
        move.Complete();
        Wait(1);
        AssertNear(new(75, 0), thing.LocalPosition);
        Assert.Equal(["fade"], heard);
    }

    [Fact]
    public void Completing_the_punches_gives_the_size_back_and_leaves_a_move_running()
    {
        var thing = Thing();
        thing.PunchScale(new(0.5f), 1).Then(() => heard.Add("punch"));
        var move = thing.TweenLocalX(100, 1).Then(() => heard.Add("move"));
        Wait(0.25f);
        Assert.NotEqual(Vector2.One, thing.LocalScale);

        thing.CompletePunches();

        Assert.Equal(Vector2.One, thing.LocalScale);
        Assert.Equal(["punch"], heard);
        Assert.True(move.IsRunning);
    }

    [Fact]
    public void Completing_is_synchronous_and_re_entrant_and_only_removes_an_endless_tween()
    {
        var thing = Thing();
        Tween? next = null;
        thing
            .TweenLocalX(100, 1)
            .Delayed(5)
            .Then(() =>
            {
                heard.Add("first");
                // Called from inside the outer CompleteTweens, this finishes the second tween. The
                // outer call must then not finish it again, nor touch the tween started on the
                // next line.
                thing.CompleteTweens();
                next = thing.TweenLocalX(0, 1);
            });
        thing.TweenLocalY(30, 1).Then(() => heard.Add("second"));
        // An endless tween has no end value to jump to, so completing it just removes it and
        // "endless" is not heard.
        var endless = thing.TweenScale(2, 1).Repeated(Tween.Forever).Then(() => heard.Add("endless"));

        thing.CompleteTweens();

        Assert.Equal(["first", "second"], heard);
        Assert.Equal((new Vector2(100, 30), Vector2.One), (thing.LocalPosition, thing.LocalScale));
        Assert.False(endless.IsRunning);
        Assert.True(next!.IsRunning);
    }

    [Fact]
    public void An_endless_chain_of_zero_length_tweens_takes_one_link_a_frame()
    {
        var thing = Thing();
        int links = 0;
        Link();
        Assert.Equal(0, links);
        Frames(3);
        Assert.Equal(3, links);

        // A tween of no length that is started by a completion waits for the next frame; otherwise
        // this chain would never let a frame end.
        void Link() => thing.TweenLocalX(1, 0).Then(() => links++).Then(Link);
    }

    [Fact]
    public void A_chain_loses_no_time_and_ends_before_a_delayed_call_of_the_same_length()
    {
        var thing = Thing();
        DelayScheduler.Run(1.1f, () => heard.Add("call"));
        Link(10);
        Wait(1.2f);
        Assert.Equal(["chain", "call"], heard);

        // 0.11 seconds are 6.6 frames. If each link began on a whole frame, ten would take 70
        // frames, but the call is due after 66, so the time left over must pass to the next link.
        void Link(int left) =>
            thing.TweenLocalX(left, 0.11f).Then(left > 1 ? () => Link(left - 1) : () => heard.Add("chain"));
    }

    [Fact]
    public void A_tween_dies_silently_with_its_object_and_a_throwing_completion_stops_nothing()
    {
        var doomed = Thing();
        doomed.Add<OpacityGroup>().TweenAlpha(0, 1).Then(() => heard.Add("doomed"));
        Thing().TweenScale(2, 1).Then(() => throw new InvalidOperationException("boom")).Then(() => heard.Add("after"));
        // Destroyed halfway through its fade, so that completion must not run.
        doomed.Destroy(0.5f);
        Wait(1);
        Assert.Equal(["after"], heard);
        TakeError("boom");
    }

    /// <summary>
    /// Shortest goes from 350 up through 360, so halfway is 0, and for a half turn the sign decides
    /// the side. Beyond360 goes the plain way down, (350 + 10) / 2 = 180. AddLocal adds the angle
    /// to the start: 30 + 400 / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(TurnKind.Shortest, 350, 10, 0)]
    [InlineData(TurnKind.Shortest, 0, 180, 90)]
    [InlineData(TurnKind.Shortest, 0, -180, 270)]
    [InlineData(TurnKind.Beyond360, 350, 10, 180)]
    [InlineData(TurnKind.AddLocal, 30, 400, 230)]
    public void A_turn_takes_the_way_that_its_kind_names(TurnKind kind, float from, float to, float halfway)
    {
        var thing = Thing();
        thing.LocalAngle = from;
        thing.TweenLocalAngles(new(0, 0, to), 1, kind).Eased(Ease.Linear);
        Wait(0.5f);
        Assert.Equal(0, Degrees.Between(halfway, thing.LocalAngle), 0.01f);
    }

    /// <summary>
    /// A quarter into the second pass, Restart is at 25 again, BackAndForth has come back from 100
    /// to 75, and Incremental goes on from 100 to 125.
    /// </summary>
    [Theory]
    [InlineData(RepeatKind.Restart, 25, 100)]
    [InlineData(RepeatKind.BackAndForth, 75, 0)]
    [InlineData(RepeatKind.Incremental, 125, 200)]
    public void A_second_pass_goes_as_its_kind_says(RepeatKind kind, float quarterIn, float end)
    {
        var thing = Thing();
        thing.TweenLocalX(100, 1).Eased(Ease.Linear).Repeated(2, kind);
        Wait(1.25f);
        Assert.Equal(quarterIn, thing.LocalPosition.X, 0.01f);
        Wait(1);
        Assert.Equal(end, thing.LocalPosition.X);
    }

    [Fact]
    public void A_speed_factor_makes_up_for_slowed_game_time()
    {
        Clock.Scale = 0.001f;
        // 0.001 * 1000 = 1, so the tween takes its half second in real time.
        var tween = Thing().TweenLocalX(100, 0.5f).AtSpeed(1000);
        Wait(0.45f);
        Assert.True(tween.IsRunning);
        Wait(0.05f);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void Punches_shakes_and_hops_leave_home_and_come_back_exactly()
    {
        var (punched, shaken, hopping) = (Thing(), Thing(), Thing());
        punched.PunchScale(new(0.2f), 1, vibrato: 2, elasticity: 5);
        shaken.Shake(1, 50, vibrato: 4);
        hopping.JumpLocal(Vector2.Zero, 40, 0.5f).Eased(Ease.Linear);
        // A quarter of a second is the first peak of the punch, the end of the first of four
        // shakes, and the top of the half second hop.
        Wait(0.25f);
        AssertNear(new(1.2f), punched.LocalScale);
        Assert.Equal(50, shaken.LocalPosition.Length(), 0.01f);
        AssertNear(new(0, 40), hopping.LocalPosition);
        Wait(1);
        // Compared without tolerance, as any remainder would add up over many punches.
        Assert.Equal(
            (Vector2.One, Vector2.Zero, Vector2.Zero),
            (punched.LocalScale, shaken.LocalPosition, hopping.LocalPosition)
        );
    }

    [Fact]
    public void A_path_is_followed_at_one_speed_in_the_world_whoever_the_parent_is()
    {
        var thing = Thing();
        // The way is 3 + 0 + 1 = 4 units in 4 seconds. The doubled point makes a stretch of no
        // length, which must not lead to a division by zero.
        thing.TweenPath([new(3, 0), new(3, 0), new(3, 1)], 4).Eased(Ease.Linear);
        Wait(1);
        thing.SetParent(Thing(at: new(200, 200)));
        Wait(2.5f);
        // 3.5 seconds are 3.5 units: 3 to the right and 0.5 up. The new parent changes nothing, as
        // the points are in the world.
        AssertNear(new(3, 0.5f), thing.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Takes in each member of Ease, so a new one is tested without a change here.
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        Assert.True(Ease.OutBack.At(0.7f) > 1 && Ease.InBack.At(0.3f) < 0);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_never_overshoots_them()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.6f, 1), (0.8f, 1), (1, 0.5f));
        Assert.Equal(0.9f, curve.At(0.1f));
        // Runs from -0.1 to 1.09, so times outside the keys are covered too.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.At(i / 100f), 0, 1.000001f));

        var thing = Thing();
        thing.TweenLocalX(100, 1).Eased(curve);
        Wait(0.7f);
        AssertNear(new(100, 0), thing.LocalPosition);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var thing = Thing();
        thing.TweenPosition(Vector2.One, 1).Repeated(Tween.Forever).OnUpdate(() => { });
        thing.TweenLocalAngles(new(0, 0, 90), 1).Repeated(Tween.Forever, RepeatKind.Incremental);
        // Lets what is allocated only at the start happen before the count.
        Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // 100 frames are longer than one pass, so the step into the next pass is measured too.
        Frames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
