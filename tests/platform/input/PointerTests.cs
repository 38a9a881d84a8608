/*
 * Feeds presses, moves and keys to the input layer between frames and checks what each frame
 * reports and which objects hear of it. The listeners of a test write into one shared list, so the
 * order across objects is checked too. Pointer takes screen pixels, whereas the Press and MoveTo
 * helpers take offsets from the middle of the screen. Input is dealt with as frames run, so the
 * frames between steps matter.
 */
using SkiaSharp;

namespace LittleLadle.Tests;

public class PointerTests : HostTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Called twice on one object it adds two ears, and each event is then written down twice.
    /// </summary>
    SceneObject Listening(SceneObject thing) => thing.Add<Ear>(ear => ear.Heard = heard).Owner;

    /// <summary>
    /// Empties the list after comparing, so the next call covers just what came since.
    /// </summary>
    void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    [Fact]
    public void A_flick_between_two_frames_is_seen_held_at_both_ends_and_a_passing_mouse_is_not_seen()
    {
        Pointer.Press(new(10, 10));
        Pointer.Move(new(500, 10));
        Pointer.Release();
        Pointer.Move(new(900, 900));

        // All the input arrives before the first frame, yet press, move and release are dealt out
        // one a frame. The move to 900 comes with nothing held and leaves the position at 500.
        List<(bool, bool, bool, float)> frames = [];
        for (int i = 0; i < 4; i++)
        {
            Frames();
            frames.Add((Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position.X));
        }

        Assert.Equal(
            [(true, true, false, 10), (false, true, false, 500), (false, false, true, 500), (false, false, false, 500)],
            frames
        );
    }

    [Fact]
    public void A_key_struck_between_two_frames_goes_down_in_exactly_one()
    {
        Strike(Key.Escape);
        Assert.True(Keyboard.WentDown(Key.Escape) && Keyboard.IsHeld(Key.Escape));
        Keyboard.Press(Key.W);
        Frames(2);

        // W went down in the first of the two frames, so by the second it is held but no longer
        // going down.
        Assert.Equal([Key.W], Enum.GetValues<Key>().Where(Keyboard.IsHeld));
        Assert.DoesNotContain(Enum.GetValues<Key>(), Keyboard.WentDown);
    }

    [Fact]
    public void A_press_hits_only_the_topmost_picture_and_bubbles_to_the_nearest_enabled_handlers()
    {
        Listening(Picture("under"));
        var outer = Listening(Listening(Thing("outer")));
        var middle = Listening(Thing("middle", parent: outer));
        middle.Require<Ear>().Enabled = false;
        // At alpha 0 the leaf still takes the hit and shields "under". It has no handler and the
        // ear of its parent is disabled, so the press climbs to outer.
        Picture("leaf", parent: middle).Add<OpacityGroup>().Alpha = 0;

        Press(Vector2.Zero);

        AssertHeard("outer enter", "outer enter", "outer press", "outer press");
        Assert.Equal(outer, PointerRouter.TakerAt(Screen.Size / 2));
        outer.Add<OpacityGroup>().TakesInput = false;
        Assert.Equal("under", PointerRouter.TakerAt(Screen.Size / 2)?.Name);
    }

    [Fact]
    public void One_long_move_enters_and_leaves_all_on_its_way_and_the_release_goes_to_who_took_the_press()
    {
        Listening(Picture("a", new(-400, 0)));
        var tray = Listening(Thing("tray"));
        Listening(Picture("b", parent: tray));
        Listening(Picture("c", new(400, 0)));

        Press(new(-400, 0));
        AssertHeard("a enter", "a press");
        MoveTo(new(400, 0));
        // The single jump crosses b, so b and its tray are entered and left in passing, child
        // before parent.
        AssertHeard("a exit", "b enter", "tray enter", "b exit", "tray exit", "c enter");
        Release();
        AssertHeard("c exit", "a release");
    }

    [Fact]
    public void What_moves_under_a_resting_finger_is_entered_and_what_is_switched_off_and_on_keeps_its_press()
    {
        var held = Listening(Picture("held"));
        var visitor = Listening(Picture("visitor", new(300, 0)));
        Press(held);
        heard.Clear();

        // Switching off sends no exit, and the object keeps the press, so the release still goes
        // to it once it is active again.
        held.Active = false;
        visitor.LocalPosition = Vector2.Zero;
        Frames();
        held.Active = true;
        Release();

        AssertHeard("visitor enter", "visitor exit", "held release");
    }

    /// <summary>
    /// A move made at the end of a frame, by a letter or in the background is met in the next
    /// frame. One made directly between frames must be drawn first, so it is met a frame later.
    /// </summary>
    [Theory]
    [InlineData("at the end of the frame", true)]
    [InlineData("by a letter to the game's thread", true)]
    [InlineData("while the window was away", true)]
    [InlineData("between frames, where the child cannot see it yet", false)]
    public void A_held_pointer_meets_what_was_shown_unless_something_ran_after_the_showing(string moved, bool metAtOnce)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        void Frame() => Host.Step(FrameTime, () => Renderer.Draw(surface.Canvas));
        var visitor = Listening(Picture("visitor", new(300, 0)));
        Pointer.Press(Screen.Size / 2);
        Frame();
        Frame();
        Action moveIn = () => visitor.LocalPosition = Vector2.Zero;
        if (moved.StartsWith("at the end"))
        {
            Host.AtEndOfFrame(moveIn);
            Frame();
        }
        else if (moved.StartsWith("by a letter"))
            Inbox.Current.Post(moveIn);
        else if (moved.StartsWith("while the window"))
        {
            Host.SetInBackground(true);
            moveIn();
            Host.SetInBackground(false);
        }
        else
            moveIn();
        Assert.Empty(heard);

        Frame();
        Assert.Equal(metAtOnce ? ["visitor enter"] : [], heard);
        Frame();
        Assert.Equal(["visitor enter"], heard);
    }

    [Fact]
    public void A_held_pointer_at_the_rim_of_a_dipped_button_stays_on_it_in_the_frames_shown()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var button = Listening(Picture("button", size: new(100, 100)));
        button.Add<UiButton>();
        // The edge lies 50 from the middle and the pointer 48, so a drawn scale under 0.96 pulls
        // the edge inside the pointer. Testing against the dipped shape would then send an exit.
        Pointer.Press(Screen.Size / 2 + new Vector2(48, 0));
        for (int frame = 0; frame < 5; frame++)
            Host.Step(FrameTime, () => Renderer.Draw(surface.Canvas));

        Assert.True(button.DrawnScale < 1);
        AssertHeard("button enter", "button press");
    }

    [Fact]
    public void A_handler_that_throws_or_destroys_its_object_stops_nothing()
    {
        var thing = Picture("thing");
        // The ear sits between a handler that throws and one that destroys the object. It still
        // hears the press, but no exit or release once the object is gone.
        thing.Add<PointerDown>().trigger.Bind(() => throw new InvalidOperationException("ouch"));
        Listening(thing).Add<PointerDown>().trigger.Bind(thing.DestroyNow);

        Drag(Vector2.Zero, new(200, 0));

        AssertHeard("thing enter", "thing press");
        TakeError("ouch");
    }

    [Fact]
    public void A_held_pointer_over_a_resting_list_of_buttons_allocates_nothing()
    {
        var list = Build(() => Canvas.AddScrollView("List", default, new(300, 100), vertical: false));
        for (int i = 0; i < 5; i++)
            Picture(parent: list.Content.Owner).Add<UiButton>();
        Press(Vector2.Zero);
        // Lets the press and the list settle, so that the count covers resting frames alone.
        Frames(5);

        Assert.Equal(0, Allocations.Of(() => Frames(20)));
    }

    sealed class Ear : Behaviour, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
    {
        public List<string> Heard = [];

        public void OnPress() => Heard.Add($"{Owner.Name} press");

        public void OnRelease() => Heard.Add($"{Owner.Name} release");

        public void OnEnter() => Heard.Add($"{Owner.Name} enter");

        public void OnExit() => Heard.Add($"{Owner.Name} exit");
    }
}
