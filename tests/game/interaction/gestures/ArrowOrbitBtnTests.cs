/*
 * Pins the swipe over a row of arrows, its round variant and the pull-down. Offered builds a swipe
 * from Start to End, plays it and waits half a second, so that a test gets one ready for the
 * finger. The arrows have to be reached in order: currentIndex counts those already passed, and
 * finEvent fires once the row is complete. Unless it is told to stay, a finished swipe is removed.
 */
namespace LittleLadle.Tests;

public class ArrowOrbitBtnTests : HostTest
{
    static readonly Vector2 Start = new(-140, 0);
    static readonly Vector2 End = new(140, 0);

    ArrowOrbitBtn Offered(bool stays = false)
    {
        var swipe = Build(() => Canvas.AddSwipe("Swipe", Start, End, stays));
        // Before its start, as a step does that has just been switched on.
        swipe.Play();
        Wait(0.5f);
        return swipe;
    }

    /// <summary>
    /// The first arrow is left out because it blinks while it waits, and so may be lit or dark at a
    /// given moment.
    /// </summary>
    static int LitCount(ArrowOrbitBtn swipe) => swipe.btns.Skip(1).Count(MyUGUI.IsDisplay);

    /// <summary>
    /// Slow, in one jump, begun 260 left of the first arrow, and slanting from above to below. The
    /// second drag must add nothing: 1 finish and 5 sounds, one per arrow.
    /// </summary>
    [Theory]
    [InlineData(-140, 0, 0, 30)]
    [InlineData(-140, 0, 0, 1)]
    [InlineData(-400, 0, 0, 1)]
    [InlineData(-70, 100, -100, 8)]
    public void A_swipe_finishes_once_however_slow_fast_early_or_crooked(float x, float y, float endY, int frames)
    {
        var swipe = Offered();
        var finishes = Count(swipe.finEvent);

        Drag(new(x, y), End with { Y = endY }, frames);
        Drag(Start, End);

        Assert.Equal((1, 5), (finishes(), TimesPlayed("箭头音效")));
        Wait(0.5f);
        Assert.False(swipe.IsAlive());
    }

    [Fact]
    public void A_tap_a_backward_swipe_a_skipped_arrow_and_a_hidden_swipe_do_not_count()
    {
        var swipe = Offered();
        var hidden = Build(() => Canvas.AddSwipe("Hidden", new(-140, -300), new(140, -300)));
        var (finishes, hiddenFinishes) = (Count(swipe.finEvent), Count(hidden.finEvent));

        Tap(Start);
        Drag(End, Start);
        Drag(new(-140, -300), new(140, -300));
        // The finger goes round above the row and comes down on the last arrow; of the row just
        // the first was taken, so currentIndex stays 1.
        Press(Start);
        foreach (var corner in new Vector2[] { new(-140, 200), new(140, 200), End })
            MoveTo(corner);

        Assert.Equal((0, 0, 1), (finishes(), hiddenFinishes(), swipe.currentIndex));
    }

    [Fact]
    public void Arrows_still_to_come_cover_what_lies_under_them_and_lit_ones_let_the_finger_through()
    {
        var under = Picture(parent: Thing(at: End)).Add<UiButton>();
        var swipe = Offered();
        var clicks = Count(under.Clicked);

        Tap(End);
        Assert.Equal(0, clicks());
        Press(Start);
        MoveTo(Vector2.Zero);

        static bool TakesInput(SceneObject arrow) => arrow.Get<OpacityGroup>()!.TakesInput;
        Assert.All(swipe.btns.Take(swipe.currentIndex), lit => Assert.False(TakesInput(lit)));
        Assert.All(swipe.btns.Skip(swipe.currentIndex), dark => Assert.True(TakesInput(dark)));
    }

    [Fact]
    public void Lifting_the_finger_puts_the_lights_out_and_the_first_arrow_blinks_again()
    {
        var swipe = Offered();
        Press(Start);
        MoveTo(Vector2.Zero);
        Wait(0.2f);
        Assert.Equal(2, LitCount(swipe));

        Release();
        Wait(0.2f);
        bool wasLit = MyUGUI.IsDisplay(swipe.btns[0]);
        // A quarter of a second later the first arrow must have changed, which shows it blinking
        // whichever state it was in before.
        Wait(0.25f);

        Assert.Equal(0, LitCount(swipe));
        Assert.NotEqual(wasLit, MyUGUI.IsDisplay(swipe.btns[0]));
    }

    [Fact]
    public void One_that_stays_can_be_played_again_at_once_and_is_not_jammed_by_too_quick_a_second_swipe()
    {
        var swipe = Offered(stays: true);
        var finishes = Count(swipe.finEvent);
        // Playing from inside finEvent restarts the swipe at the very finish. The second drag
        // comes too early and is lost, but must not block the third.
        swipe.finEvent.Bind(swipe.Play);

        Drag(Start, End);
        Drag(Start, End);
        Assert.Equal(1, finishes());
        Wait(1);
        Assert.True(MyUGUI.IsDisplay(swipe.Owner));
        Drag(Start, End);

        Assert.Equal(2, finishes());
    }

    [Fact]
    public void A_held_tool_is_handed_it_without_allocating_and_sweeps_it_even_in_one_jump_but_only_forwards()
    {
        var swipe = Offered();
        var finishes = Count(swipe.finEvent);
        var tip = Thing("Tip", new(300, 60));
        Assert.Equal(0, Allocations.Of(() => swipe.ChangeTouchTarget(tip)));
        Press(new Vector2(0, -350));

        tip.LocalPosition = new(-300, 60);
        Frames();
        Assert.Equal(0, finishes());
        // The jump from (-300, 60) to (300, -60) passes 28 above the first arrow and 28 below the
        // last, so the path between two frames counts, not just its ends.
        tip.LocalPosition = new(300, -60);
        Frames();

        Assert.Equal(1, finishes());
    }

    [Fact]
    public void The_round_template_wants_a_circling_finger_and_not_one_that_rests_in_its_middle()
    {
        Swipes.Install();
        var swipe = ArrowOrbitBtn.CreateRound(new(2, 1), Canvas);
        var finishes = Count(swipe.finEvent);
        var centre = new Vector2(200, 100);
        swipe.Play();

        Press(centre);
        Wait(1);
        Assert.Equal(0, finishes());
        // Seven points on a circle of radius 170, from the left over the top and the right to the
        // bottom: 270 degrees clockwise.
        for (int angle = 180; angle >= -90; angle -= 45)
            MoveTo(centre + 170 * Degrees.ToDirection(angle));

        Assert.Equal(1, finishes());
        Assert.Equal(5, ArrowOrbitBtn.Create(default, Canvas).btnParent.Children.Count);
    }

    [Fact]
    public void A_pull_down_needs_a_press_on_it_that_moves_down()
    {
        var pull = Build(() => Canvas.AddPullDown("Pull", default, new(200, 300)));
        var finishes = Count(pull.finEvent);
        pull.Show();
        Wait(1.7f);
        Assert.InRange(pull.moveItem.LocalPosition.Y, -30, 30);

        Drag(Vector2.Zero, new(0, 100));
        Tap(Vector2.Zero);
        // Downwards, but 300 to the side of a panel 200 wide, so the press is not on it.
        Drag(new(300, -100), new(300, -200));
        Assert.Equal(0, finishes());
        Drag(Vector2.Zero, new(0, -100));

        Assert.Equal(1, finishes());
    }
}
