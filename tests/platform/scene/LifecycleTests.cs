/*
 * Pins down when behaviours are called and in what order, and what destroying, scene loads, calls
 * by name and a new run do to them. Probes write down the calls they get, and the tests compare
 * those lists after stepping frames. A frame takes pointer input first, then starts, updates,
 * tweens, delayed and late calls, then destruction, drawing and end-of-frame actions. Destroy
 * waits for a frame, DestroyNow acts on the spot. An exception in a callback is logged and the
 * rest goes on.
 */
namespace LittleLadle.Tests;

public class LifecycleTests : HostTest
{
    [Fact]
    public void A_behaviour_wakes_and_starts_once_and_gets_frames_only_while_it_runs()
    {
        var probe = Thing().Add<Probe>();
        Frames();
        probe.Owner.Active = false;
        Frames();
        probe.Owner.Active = true;
        // In the next frame the probe still gets update and late before disable and destroy.
        probe.Owner.Destroy();
        Assert.True(probe.IsAlive());
        Frames(2);

        Assert.False(probe.IsAlive());
        Assert.Equal(
            "wake enable start update late disable enable update late disable destroy",
            string.Join(' ', probe.Calls)
        );
    }

    [Fact]
    public void A_frame_goes_from_the_pointer_to_the_end_of_frame_actions()
    {
        List<string> order = [];
        var (picture, probe) = (Picture(), Thing().Add<Probe>());
        picture.Add<PointerDown>().trigger.Bind(() => order.Add("press"));
        // Set after Add, so wake and enable are already past and missing from the order.
        probe.Told = order.Add;
        Host.AtEndOfFrame(() => order.Add("end"));
        probe.Destroy();
        DelayScheduler.Run(0, () => order.Add("delayed"));
        picture.TweenScale(2, 0).Then(() => order.Add("tween"));
        Pointer.Press(Screen.Size / 2);
        Host.Step(FrameTime, draw: () => order.Add("draw"));

        Assert.Equal("press start update tween delayed late disable destroy draw end", string.Join(' ', order));
    }

    [Fact]
    public void All_wakes_of_a_scene_see_the_whole_scene_and_precede_its_starts()
    {
        List<string> order = [];
        SceneCatalog.Add("Two", () =>
        {
            // Told is set after Add has returned, so the wakes are written down only because
            // waking waits until the scene is built.
            foreach (string name in new[] { "a", "b" })
                new SceneObject(name).Add<Probe>().Told = call =>
                    order.Add($"{name} {call} {World.FindAll<Probe>().Count}");
        });
        SceneDirector.Load("Two");
        Frames();

        Assert.Equal(
            ["a wake 2", "b wake 2", "a start 2", "b start 2"],
            order.Where(line => line.Contains("wake") || line.Contains("start"))
        );
    }

    [Fact]
    public void A_disabled_behaviour_wakes_is_found_and_gets_its_delayed_calls_but_no_frames()
    {
        List<string> told = [];
        // Set inside Add, which runs this before waking, so the wake is heard and no enable
        // follows.
        var probe = Thing().Add<Probe>(probe => (probe.Enabled, probe.Told) = (false, told.Add));
        probe.CallLater("Ping", 0.1f);
        Wait(0.1f);

        Assert.Equal(["wake", "ping"], told);
        Assert.Same(probe, World.FindFirst<Probe>());
    }

    [Fact]
    public void A_callback_that_throws_or_destroys_its_neighbour_stops_nothing_else()
    {
        var (first, second, third) = (Thing().Add<Probe>(), Thing().Add<Probe>(), Thing().Add<Probe>());
        Frames();
        // Runs at first's update, before second gets its own, and again at the late call. That
        // leaves second with just the update of the frame before.
        first.Told = call =>
        {
            second.Owner.DestroyNow();
            throw new InvalidOperationException("spilt");
        };
        Frames();
        first.Told = null;

        Assert.Single(second.Calls, "update");
        Assert.Equal(2, third.Calls.Count(call => call == "update"));
        TakeError("spilt");
    }

    [Fact]
    public void What_is_destroyed_after_a_delay_is_missing_everywhere_and_a_component_leaves_its_object()
    {
        var (cup, saucer) = (Thing("Cup"), Thing("Saucer").Add<Probe>());
        var drop = Thing(parent: cup).Add<Probe>();
        // This destroys an object with its child. The next line destroys a component alone, whose
        // object stays on the canvas.
        cup.Destroy(0.5f);
        saucer.Destroy(0.5f);
        Wait(0.45f);
        Assert.Equal(2, World.FindAll<Probe>().Count);
        Wait(0.05f);

        Assert.Equal((false, null, null), (drop.IsAlive(), World.Find("Cup"), World.FindFirst<Probe>()));
        Assert.Equal([saucer.Owner], Canvas.Children);
    }

    [Fact]
    public void A_teardown_allocates_nothing_and_a_graphic_taken_off_a_live_object_is_drawn_no_more()
    {
        var cup = Thing("Cup");
        (cup.Add<UiImage>(), cup.Add<OpacityGroup>()).ToString();
        var handle = Thing(parent: cup);
        (handle.Add<RectMask>(), handle.Add<UiImage>()).ToString();
        var saucer = Thing("Saucer");
        var (rim, plate) = (saucer.Add<UiImage>(), saucer.Add<UiImage>());
        // A first teardown of a like object spends one-time allocations. The measured one gets a
        // single try, since cup can be destroyed just once.
        var warm = Thing("Warm");
        Thing(parent: warm).Add<UiImage>();
        warm.DestroyNow();
        Frames();

        Assert.Equal(0, Allocations.Of(cup.DestroyNow, tries: 1));
        rim.DestroyNow();
        Assert.Equal([plate], new DrawList().Rebuild().Items.ToArray().Select(item => item.Graphic));
    }

    [Fact]
    public void A_scene_load_spares_only_kept_objects_and_waits_for_its_pictures_and_for_leave()
    {
        float ready = 0.5f;
        SceneDirector.Readiness = _ => ready;
        SceneCatalog.Add("Next", () => _ = new SceneObject("Newcomer"));
        var (kept, dropped) = (new SceneObject("Kept"), new SceneObject("Dropped"));
        World.Keep(kept);

        var load = SceneDirector.LoadInBackground("Next")!;
        load.AllowActivation = false;
        Frames();
        // Readiness fills the first 0.9 of the progress, so 0.5 gives 0.45. The rest waits for
        // AllowActivation, and until then the old scene lives on.
        Assert.Equal(0.45f, load.Progress);
        ready = 1;
        Frames();
        Assert.Equal((0.9f, true, null), (load.Progress, dropped.IsAlive(), World.Find("Newcomer")));
        load.AllowActivation = true;
        Frames();

        Assert.Equal((true, "Next"), (load.IsDone, SceneDirector.SceneName));
        Assert.Equal(["Kept", "Newcomer"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_call_by_name_picks_the_overload_by_its_argument_and_drops_one_that_none_takes()
    {
        var thing = Thing("Cup");
        var (probe, twin) = (thing.Add<Probe>(), thing.Add<Probe>());
        foreach (object? argument in new object?[] { null, 0.5f, thing, "text" })
            thing.Send("Show", argument);
        thing.Send("Unknown");

        // Skips wake and enable. No overload takes the text, so the plain Show is called and the
        // argument dropped.
        Assert.Equal(["show", "show 0.5", "show Cup", "show"], probe.Calls.Skip(2));
        Assert.Equal(probe.Calls, twin.Calls);
        thing.Send("Unknown", requireReceiver: true);
        TakeError("Unknown");

        probe.Told = call => throw new InvalidOperationException(call);
        thing.Send("Show", 2f);
        probe.Told = null;
        // The log names the exception that was thrown, not a wrapper from calling by name. The
        // twin adds no error, as its Told is not set.
        Assert.StartsWith($"{typeof(InvalidOperationException)}: show 2", Assert.Single(Logged.Errors));
        Logged.Clear();
    }

    [Fact]
    public void A_call_by_name_passes_defaults_and_allocates_nothing_once_chosen()
    {
        var tally = Thing("Tally").Add<Tally>();
        // Boxed once here: a plain 2 would be boxed anew at each call and counted.
        object two = 2;
        tally.Owner.PrepareSend("Scale", two);
        Assert.Equal(0, Allocations.Of(() => tally.Owner.Send("Scale", two), tries: 1));
        void Calls()
        {
            tally.Owner.Send("Tick");
            tally.Owner.Send("Add");
            tally.Owner.Send("Add", two);
            tally.Owner.Send("Scale", two);
        }
        Calls();

        // Scale has run twice at 2 * 10, Tick adds 1, and Add its default 3 and then 2, which
        // makes 46. This is checked before the measuring below calls them again.
        Assert.Equal(2 * 10 + 1 + 3 + 2 + 2 * 10, tally.Count);
        Assert.Equal(0, Allocations.Of(Calls));
    }

    sealed class Tally : Behaviour
    {
        public int Count;

        void Tick() => Count++;

        void Add(int by = 3) => Count += by;

        void Scale(int by, float factor = 10) => Count += (int)factor * by;
    }

    [Fact]
    public void A_run_has_room_for_every_value_and_a_late_one_makes_its_own_box_and_nothing_more()
    {
        var values = Enumerable.Range(0, 100).Select(_ => new RunLocal<int>()).ToArray();
        long bytes = 0;
        // A thread of its own gives the new host a run apart from the test's, begun after all
        // hundred values were made.
        var run = new Thread(() =>
        {
            using var host = new Host();
            // The last value is the likeliest to lack room. It gets one try, since only the first
            // use makes the box: an object holding one int takes 24 bytes on a 64-bit machine.
            bytes = Allocations.Of(() => values[^1].Value++, tries: 1);
        });
        run.Start();
        run.Join();
        Assert.InRange(bytes, 1, 32);
    }

    [Fact]
    public void A_new_run_finds_nothing_of_the_one_before()
    {
        var flag = new RunLocal<bool> { Value = true };
        var probe = Thing().Add<Probe>();
        // Ends the run and begins another: the probe is destroyed on the way, and the value falls
        // back to its default.
        Restart();

        Assert.False(flag.Value);
        Assert.Equal("destroy", probe.Calls[^1]);
        Assert.Empty(World.Roots);
    }
}
