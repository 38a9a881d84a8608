/*
 * Checks the services that run beside the scenes: singletons, messages sent by name, delayed and
 * repeated actions, call limits and events. Time passes only when a test calls Wait or steps the
 * host, so the waits are chosen to fall just before or after a deadline. Actions append to a
 * string or list, which shows both what ran and in which order.
 */
namespace LittleLadle.Tests;

public class RuntimeTests : HostTest
{
    [Fact]
    public void A_singleton_is_the_scenes_active_one_or_a_new_one_and_never_the_last_scenes()
    {
        SceneCatalog.Add("Next", () => new SceneObject("Limits").Add<LimitExec>());
        // An inactive component must be passed over, so Instance has to create one. After the load
        // it must give the new scene's own component instead of that earlier one.
        new SceneObject("Asleep") { Active = false }.Add<LimitExec>();
        Assert.Equal("(singleton) LimitExec", LimitExec.Instance.Owner.Name);
        SceneDirector.Load("Next");
        Assert.Equal("Limits", LimitExec.Instance.Owner.Name);
    }

    [Fact]
    public void A_scene_starts_with_its_message_which_a_named_component_alone_receives()
    {
        var probe = Thing().Add<Probe>();
        var twin = probe.Owner.Add<Probe>();
        Thing().Add<MyGameStart>(start => (start.myMessage, start.delayTime) = (new(probe.Owner, "Ping", probe), 0.5f));
        // True does not mean that anyone received it: the owner has no DataInt, and no ping is
        // found in the probe's calls below.
        Assert.True(new MyMessage(probe.Owner, "Ping", nameof(DataInt)).SendMessage());
        Assert.False(new MyMessage().SendMessage());
        // The waits of 0.4 and 0.2 seconds lie on either side of the 0.5 second delay.
        Wait(0.4f);
        Assert.DoesNotContain("ping", probe.Calls);
        Wait(0.2f);
        Assert.Equal((1, 0), (probe.Calls.Count(call => call == "ping"), twin.Calls.Count(call => call == "ping")));

        new MyMessage(probe.Owner, "Ping").SendMessage();
        Assert.Equal((2, 1), (probe.Calls.Count(call => call == "ping"), twin.Calls.Count(call => call == "ping")));
    }

    [Fact]
    public void A_delayed_action_that_fails_is_logged_and_one_that_is_killed_or_orphaned_never_runs()
    {
        var (ran, gone) = ("", Thing());
        // This one falls due together with the others and throws, and the action on Canvas must
        // still run.
        MySuperInvoke.Run(0.1f, () => throw new InvalidOperationException("spilt"));
        MySuperInvoke.Run(0.1f, "hint", () => ran += "killed");
        gone.After(0.1f, () => ran += "orphaned");
        Canvas.After(0.1f, () => ran += "kept");
        MySuperInvoke.Kill("hint");
        gone.Destroy();
        Wait(0.1f);

        Assert.Equal("kept", ran);
        TakeError("MySuperInvoke:System.InvalidOperationException: spilt");
    }

    /// <summary>
    /// The letters answer calls at 0, 0.5, 1 and 1.5 seconds. With an interval of 1, the call at
    /// exactly 1 is still refused. Without an owner even the first call is refused.
    /// </summary>
    [Theory]
    [InlineData(1f, true, "TFFT")]
    [InlineData(-1f, true, "TFFF")]
    [InlineData(1f, false, "FFFT")]
    [InlineData(-1f, false, "FFFF")]
    public void A_limit_allows_a_call_only_strictly_after_its_interval(float interval, bool owned, string expected)
    {
        var owner = Thing().Rect!;
        string answers = "";
        for (int i = 0; i < 4; i++)
        {
            answers +=
                (owned ? LimitExec.IsUsable("tap", interval, owner) : LimitExec.IsUsable("tap", interval)) ? 'T' : 'F';
            // Quarter seconds add up exactly in binary, so the third call falls on the interval
            // itself and not a rounding error beside it.
            Host.Step(0.25f);
            Host.Step(0.25f);
        }
        Assert.Equal(expected, answers);
        Assert.True(LimitExec.IsUsable("tap", interval, Thing().Rect!));
        Assert.Equal((true, false), (LimitOnceExec.IsUsable("tap", owner), LimitOnceExec.IsUsable("tap", owner)));
    }

    [Fact]
    public void Repeated_actions_run_once_per_key_and_interval_until_removed()
    {
        string ran = "";
        LoopExec.Add(() => ran += "replaced", 1, "a");
        LoopExec.Add(() => ran += "a", 1, "a");
        // A first run does not wait for the interval, so the remover acts at once and takes the
        // victim out before its turn in the same round.
        LoopExec.Add(() => LoopExec.Remove("victim"), 9, "remover");
        LoopExec.Add(() => ran += "removed", 1, "victim");
        // At 0 and again after 2.2 to 2.4 seconds makes two runs within the 3 seconds. Action "a"
        // runs at 0 and 1 and is removed before 2, hence "abab".
        LoopExec.AddWithRandomTime(() => ran += "b", 2.2f, 2.4f, "b");
        Wait(1.5f);
        LoopExec.Remove("a");
        Wait(1.5f);
        Assert.Equal("abab", ran);
    }

    [Fact]
    public void A_text_event_still_tells_the_scene_once_its_listeners_are_cleared()
    {
        List<string> heard = [];
        var said = new StringEvent();
        said.Bind(heard.Add);
        said.AddListener(text => heard.Add($"listener: {text}"));
        said.ClearListeners();
        said.Raise("hello");
        Assert.Equal(["hello"], heard);
    }

    [Fact]
    public void A_group_event_reaches_those_who_listen_and_keeps_the_last_click()
    {
        List<GroupBtnEvent> heard = [];
        EventBus.StartListening<GroupBtnEvent>(heard.Add);
        GroupBtnEvent.Click("plates", Canvas);
        GroupBtnEvent.Trigger("Reset");
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // still matches the one that was registered.
        EventBus.StopListening<GroupBtnEvent>(heard.Add);
        GroupBtnEvent.Trigger("Unheard");
        Assert.Equal([("ClickItem", "plates"), ("Reset", "plates")], heard.Select(e => (e.EventName, e.groupId)));
    }
}
