/*
 * Exercises the controls that turn finger movement or holding into progress: stirring, cranking, a
 * touch pad, a hold button and stroke-counting tools. The constructor puts the progress bar and
 * the effects on the canvas before a test builds its control, and keeps the bar so that tests can
 * see whether it is showing. Tests then press, move and release at chosen points and compare
 * completion, event counts and visibility. Many of the waits lie just before or after an expected
 * change, so timings and stroke counts have to be altered together.
 */
namespace LittleLadle.Tests;

public class ProgressControlTests : HostTest
{
    readonly ProgressBar bar;

    public ProgressControlTests()
    {
        Canvas.AddProgressBar();
        Canvas.AddEffects();
        // Instance is read only after AddProgressBar has put a bar on the canvas.
        bar = ProgressBar.Instance!;
    }

    [Fact]
    public void Only_a_finger_that_moves_in_the_bowl_stirs_and_the_tenth_tick_finishes_once()
    {
        var stir = Picture("Bowl").Add<RotatingTouchControl>(control => control.rotateItem = Thing("Spoon"));
        var blend = stir.Owner.Add<RotatingTouchValueEvent>(values => values.ToShowItem = Thing("Batter"));
        var finishes = Count(stir.finEvent);
        stir.Play();
        Wait(0.2f);

        Press(new Vector2(300, 0));
        // The press began outside the bowl and these strokes stay there, so they add nothing.
        Strokes(new(300, 0), 3);
        Assert.Equal(0, stir.completion);
        MoveTo(Vector2.Zero);
        // Entering the bowl gives one tick: the spoon turns by -10 degrees, read as 350, and the
        // batter reaches an alpha of 0.1. Resting there for two seconds must not add more.
        Wait(2);
        Assert.Equal(350, stir.rotateItem!.Angle, 0.1);
        Assert.Equal(0.1f, blend.ToShowItem!.Require<OpacityGroup>().Alpha, 0.01);
        // Eight strokes on top of the first tick make nine, one short of the end. The next six
        // pass the tenth tick, and the surplus must not raise finEvent again.
        Strokes(Vector2.Zero, 8);
        Assert.Equal((0, true), (finishes(), bar.isShowing));
        Strokes(Vector2.Zero, 6);
        Assert.Equal((1, false), (finishes(), bar.isShowing));
        Assert.Equal(1, stir.completion, 0.01);
    }

    [Fact]
    public void The_crank_counts_wide_swings_and_shows_its_arrow_while_let_go()
    {
        var crank = Thing().Add<RotatingTouchControl2>();
        (crank.touchArea, crank.touchRotate) = (Picture(size: new(400)), Thing("Handle"));
        (crank.guideArrow, crank.durationTime) = (Thing("Arrow"), 0.2f);
        crank.Play();
        Wait(0.2f);

        // Angles are taken from 90 degrees. A swing of 25 counts for nothing, 40 gives half, and
        // 80, another 40 further on, completes the work.
        Press(Degrees.ToDirection(90 + 25) * 100);
        Wait(0.6f);
        Assert.Equal((0, false), (crank.completion, MyUGUI.IsDisplay(crank.guideArrow)));
        MoveTo(Degrees.ToDirection(90 + 40) * 100);
        Release();
        Wait(0.6f);
        Assert.Equal((0.5f, true), (crank.completion, MyUGUI.IsDisplay(crank.guideArrow)));
        // The press alone has to count the second swing, as no move follows it.
        Press(Degrees.ToDirection(90 + 80) * 100);
        Assert.True(crank.isFinish && !crank.touchArea.Active);
    }

    [Fact]
    public void The_pad_reports_real_strokes_while_it_plays_and_the_area_every_move()
    {
        var pad = Picture().Add<MyTouchPad>();
        var strokes = Count(pad.touchEvent);
        var travel = Vector2.Zero;
        pad.Owner.Add<TouchAreaBase>().OnTouch.Bind(move => travel += move);
        pad.Play();
        Wait(0.2f);

        Press(Vector2.Zero);
        Wait(0.2f);
        MoveTo(new Vector2(5, 0));
        Assert.Equal(1, strokes());
        // One unit is too short to be a stroke, so strokes come only from the moves of 5 and 34.
        // The area adds up all three: 5 + 1 + 34 = 40.
        MoveTo(new Vector2(6, 0));
        MoveTo(new Vector2(40, 0));
        pad.Stop();
        Wait(0.2f);
        Release();
        // This drag starts away from the picture, so it adds neither a stroke nor any travel.
        Drag(new Vector2(200, 0), new(300, 0));

        Assert.Equal((2, new Vector2(40, 0)), (strokes(), travel));
    }

    [Fact]
    public void A_press_that_ended_while_a_control_was_off_does_not_work_it_from_elsewhere()
    {
        var pad = Picture().Add<MyTouchPad>();
        var (area, stir) = (pad.Owner.Add<TouchAreaBase>(), pad.Owner.Add<RotatingTouchControl>());
        pad.Play();
        Frames();
        Press(Vector2.Zero);
        // Switching the object off hides the release from its controls. If they still believed in
        // the old press, strokes made elsewhere would work them.
        pad.Owner.Active = false;
        Release();
        pad.Owner.Active = true;
        int reports = 0;
        // Bound only now, so that the counter leaves out whatever the first press caused. The
        // three controls share it, and a report from any one fails the test.
        pad.touchEvent.Bind(() => reports++);
        area.OnTouch.Bind(_ => reports++);
        stir.animEvent.Bind(() => reports++);

        Press(new Vector2(300, 0));
        Strokes(new(300, 0), 3);

        Assert.Equal(0, reports);
    }

    [Fact]
    public void The_bar_stays_for_a_second_bowl_that_is_stirred_right_after_the_first()
    {
        Picture("First").Add<RotatingTouchControl>().durationTime = 0.1f;
        Picture("Second", new(300, 0)).Add<RotatingTouchControl>();
        Wait(0.2f);

        Press(new Vector2(0, 20));
        // Six strokes fall short of the ten ticks that a bowl needs by default, so the second is
        // still in progress and the end of the first must not take the bar away.
        Strokes(new(300, 0), 6);

        Assert.True(bar.isShowing);
    }

    [Fact]
    public void The_hand_points_at_a_waiting_stroke_tool_and_stops_once_the_work_is_done()
    {
        var guide = Build(Canvas.AddGuide);
        var job = Thing().Add<DragWithFloatValue2>(job => job.UI = job.DragItem = Picture("Tool", new(-300, 0)));
        job.UI.Add<UIInteractiveManager>();
        job.Owner.Add<DragFloatGuide>();
        Frames();

        job.Play();
        Wait(1.6f);
        Assert.True(guide.hand.Active);
        AssertNear(job.UI.Position, guide.hand.Position);

        guide.End();
        job.Finish();
        // The hand came within 1.6 s of Play, so five seconds are ample to show that it doesn't
        // come back after Finish.
        Wait(5);
        Assert.False(guide.hand.Active);
    }

    [Fact]
    public void The_hold_button_keeps_its_value_between_presses_and_stops_when_full()
    {
        var button = Picture().Add<TouchBtn>();
        Frames();

        Press(button.Owner);
        Wait(1.5f);
        Release();
        Wait(1);
        // The button fills in about 3 s, so 1.5 s of holding gives 0.5. The pause leaves that
        // value alone, and the second, longer hold has to stop at 1.
        Assert.Equal(0.5, button.value, 0.02);
        Press(button.Owner);
        Wait(3);
        Assert.Equal(1, button.value, 0.02);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Ten_strokes_of_a_tool_change_the_picture_and_end_its_sequence(bool isSecondKind, float endsAfter)
    {
        var (tool, dirt) = (Picture("Tool", new(-300, 0)), Thing("Dirt"));
        var sequence = tool.Add<UIInteractiveManager>(manager => manager.AutoPlayFirst = !isSecondKind);
        StrokeCounter job = isSecondKind
            ? Thing().Add<DragWithFloatValue2>(second => second.hideItems = [dirt])
            : Thing().Add<DragWithFloatValue>(first => first.targetItem = dirt);
        job.UI = job.DragItem = tool;
        dirt.Add<TriggerActivation>().EditorInit();
        var rub = tool.AddChild("Rub").Add<FollowMouse>();
        (rub.followStartType, rub.isTriggerCheck) = (FollowStartType.ClickStart, true);
        // Each time the rubbing child meets the dirt, the job is told to add one step; this
        // message is the only link between the two.
        rub.InTriggerMessage = new(job.Owner, nameof(job.FloatValueAdd));
        tool.AddChild("Rest").Add<UIInteractiveItem>();
        var finishes = Count(job.finEvent);
        job.Owner.Send("Play");
        Wait(0.2f);

        Press(tool);
        Strokes(Vector2.Zero, 4);
        // Each stroke takes a tenth off the dirt: after four, 1 - 0.4 = 0.6 is left.
        Assert.Equal(0.6, dirt.Require<OpacityGroup>().Alpha, 0.01);
        Assert.True(bar.isShowing);
        Strokes(Vector2.Zero, 6);
        // Brackets the end of the job. For endsAfter = 3 it is still open 2.75 s after the last
        // stroke and closed at 2.95 s, together with the tool's sequence.
        Wait(endsAfter - 0.25f);
        Assert.Equal((0, false), (finishes(), sequence.isFinish));
        Wait(0.2f);
        Assert.Equal((1, true, false), (finishes(), sequence.isFinish, bar.isShowing));
    }
}
