/*
 * Checks when delayed calls run, in what order, and what cancels them. DelayScheduler keeps calls
 * that belong to no object, while CallLater ties a call by name to its behaviour. Frames and Wait
 * move time on by 60 frames a second.
 */
namespace LittleLadle.Tests;

public class DelayTests : HostTest
{
    string ran = "";

    [Fact]
    public void Calls_run_when_due_first_in_first_out_and_never_inside_the_request()
    {
        // NaN compares false with every number, so it could upset a queue sorted by time.
        DelayScheduler.Run(float.NaN, () => { });
        DelayScheduler.Run(0.5f, () => ran += "b");
        // Due at the same moment as "late" but asked for earlier, so it can still cancel it.
        DelayScheduler.Run(0.5f, () => DelayScheduler.Cancel("late"));
        DelayScheduler.Run(0.5f, () => ran += "cancelled", "late");
        DelayScheduler.Run(0.5f, () => ran += "c");
        DelayScheduler.Run(0, () => ran += "a");
        Assert.Equal("", ran);
        // 29 frames are 0.483 seconds, and the thirtieth reaches 0.5.
        Frames(29);
        Assert.Equal("a", ran);
        Frames();
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void A_skipped_frame_is_exactly_one_even_while_time_stands_still()
    {
        Clock.Scale = 0;
        Thing().Add<Probe>().Told = call =>
        {
            if (call == "start")
                DelayScheduler.SkipFrame(() => ran += "a");
        };
        Frames();
        Assert.Equal("", ran);
        Frames();
        Assert.Equal("a", ran);
    }

    [Fact]
    public void Scheduler_calls_outlive_a_scene_and_calls_by_name_die_with_their_behaviour()
    {
        SceneCatalog.Add("Next", () => { });
        var probe = Thing().Add<Probe>();
        probe.CallLater("Ping", 1);
        DelayScheduler.Run(1, () => ran += "scheduled");
        SceneDirector.Load("Next");
        Wait(1);

        Assert.Equal("scheduled", ran);
        Assert.DoesNotContain("ping", probe.Calls);
    }

    [Fact]
    public void A_call_by_name_without_delay_runs_in_the_same_frame_survives_the_schedulers_cancel_and_is_cancelled_freely()
    {
        var probe = Thing().Add<Probe>();
        DelayScheduler.Run(0, () =>
        {
            probe.CallLater("Show", 0);
            probe.CallLater("Ping", 0);
            probe.CallLater("Ping", 0);
            probe.CancelCalls("Show");
            DelayScheduler.CancelAll();
        });
        Frames();
        // The first three entries come before the probe's first update.
        Assert.Equal(["update", "ping", "ping", "late"], probe.Calls.Skip(3));

        probe.CallLater("Show", 0.5f);
        Assert.Equal(0, Allocations.Of(() => probe.CancelCalls("Show")));
        Wait(1);
        Assert.DoesNotContain("show", probe.Calls);
    }

    [Fact]
    public void Delays_stretch_with_the_time_scale_and_a_stall_is_not_made_up_for()
    {
        Clock.Scale = 0.5f;
        DelayScheduler.Run(0.5f, () => ran += "a");
        // At half speed, 0.7 and 0.75 seconds give 0.35 and 0.375 of game time, so this stall of
        // 30 seconds may add only 0.125 up to 0.15.
        Host.Step(30);
        Wait(0.7f);
        Assert.Equal("", ran);
        Wait(0.05f);
        Assert.Equal("a", ran);
    }
}
