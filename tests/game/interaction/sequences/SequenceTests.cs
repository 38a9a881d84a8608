/*
 * Checks how a sequence runs the steps placed as children under its item, along with the dragging
 * and view-switching parts used beside it. The constructor makes one item with a sequence on it,
 * and Step adds children in the order in which the steps are to run. Unless AutoPlayFirst is off,
 * the sequence starts by itself once frames pass, so steps are added before the first Frames or
 * Wait. Waiting builds further sequences that stay idle until something starts them, which makes
 * isPlaying a sign that a call has arrived.
 */
namespace LittleLadle.Tests;

public class SequenceTests : HostTest
{
    readonly SceneObject item;
    readonly UIInteractiveManager sequence;

    public SequenceTests()
    {
        item = Picture("Item", new(-200, 0));
        sequence = item.Add<UIInteractiveManager>();
    }

    [Fact]
    public void Steps_run_one_after_another_and_a_press_out_of_turn_only_shakes()
    {
        sequence.AutoPlayFirst = false;
        Step<ClickOneTime>();
        Step<DelayOneTime>();
        Step<UIItemScale>();
        Step<UIItemSound>().soundName = "shua";
        Frames();

        // The sequence hasn't been played, so a tap only gives the error sound and leaves the
        // click step untouched. The last tap, after the end, is treated in the same way.
        Tap(item);
        Assert.Equal(["错误音"], SoundsPlayed);
        sequence.Play();
        Wait(2);
        Tap(item);
        // The delay and the scaling together last between 0.9 s and 1.1 s after the tap; the sound
        // step then closes the sequence.
        Wait(0.9f);
        Assert.True(sequence.isPlaying);
        Wait(0.2f);
        Assert.True(sequence.isFinish);
        Tap(item);
        Assert.Equal(["错误音", "shua", "错误音"], SoundsPlayed);
    }

    [Fact]
    public void A_sequence_that_is_played_before_its_first_frame_still_waits_for_the_child()
    {
        sequence.AutoPlayFirst = sequence.ShakeWhenDisable2 = false;
        Step<ClickOneTime>();
        sequence.Play();
        Frames();

        // Play came before the child had its first frame. Had the sequence taken itself to be
        // empty, it would already be finished here.
        Assert.True(sequence.isPlaying);
        Tap(item);
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void Finishing_from_outside_rewards_once_with_stars_and_the_mark()
    {
        Canvas.AddEffects();
        sequence.effectWhenFinish = sequence.MarkWhenFinish = true;
        sequence.mark = Picture("Mark", parent: item);
        var step = Step<ClickOneTime>();
        Frames();

        sequence.Finish();
        // The second call must change nothing: the success sound is counted once.
        sequence.Finish();
        // The mark comes late, between 1.9 s and 2.1 s after Finish, while the open step is
        // disabled before that.
        Wait(1.9f);
        Assert.False(step.Enabled || sequence.mark.Active);
        Wait(0.2f);
        Assert.True(sequence.mark.Active);
        Assert.Equal(1, TimesPlayed("xiaochenggong"));
    }

    [Fact]
    public void A_missing_mark_is_reported_and_the_sequence_still_finishes()
    {
        sequence.MarkWhenFinish = true;
        Frames();

        // There are no steps, so the sequence finishes as soon as it starts, and the absent mark
        // leads only to a logged error that begins with the item's name.
        Assert.True(sequence.isFinish);
        TakeError("Item 缺少mark");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_moves_on_by_one_step_whether_it_ends_or_is_left(bool isLeft)
    {
        Step<UIItemFade>();
        var next = Step<CallExternalMethod>();
        Frames(2);

        // Leaving early and ending normally must each move on once. If the fade's own end also
        // counted after PlayNext, the next step would be skipped and no longer enabled.
        if (isLeft)
            sequence.PlayNext();
        Wait(0.3f);

        Assert.Equal(0, item.Require<OpacityGroup>().Alpha);
        Assert.True(next.Enabled);
        next.GoOn();
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void A_tap_step_that_never_ends_sends_every_tap_and_hints_while_nobody_presses()
    {
        var listener = Thing().Add<DragItemContinuousAnimCreater>();
        var taps = Count(listener.finEvent);
        // The step never finishes, so it can send Finish to the listener repeatedly; the listener
        // serves only to count those messages through its finEvent.
        var step = Step<ClickOneTime>();
        (step.IsPointerDown, step.oneTimeFinish, step.clickEvent) = (true, false, new(listener.Owner, "Finish"));
        step.guideInfo = new() { guideType = GuideType.Shake, shakeTran = item };
        Frames();

        Tap(item);
        Press(item);
        // The idle time runs from the release. Despite the long hold there is no hint 4.9 s after
        // it, but there is one at 5.1 s. Tap and Press each count once, hence 2.
        Wait(5.1f);
        Release();
        Wait(4.9f);
        Assert.False(item.HasTweens());
        Wait(0.2f);
        Assert.True(item.HasTweens());
        Assert.Equal(2, taps());
    }

    [Fact]
    public void A_dragged_item_springs_back_until_it_is_brought_to_its_target()
    {
        var target = Thing("Target", new(300, 0));
        Step<DragOneTime>().targetPosGO = target;
        Wait(0.6f);

        // Ending at 100 leaves the item 200 short of the target, so it springs back. Ending at 230
        // leaves 70, which is near enough for it to be drawn onto the target.
        Drag(PlaceOf(item), new(100, 0));
        AssertNear(new(-200, 0), PlaceOf(item));
        Drag(PlaceOf(item), new(230, 0));
        Wait(0.6f);

        AssertNear(PlaceOf(target), PlaceOf(item));
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void Moving_steps_bring_the_item_in_along_its_path_home_and_out()
    {
        var entrance = Step<MoveOutScreen>();
        (entrance.direction, entrance.isOut) = (Direction.Up, false);
        item.Add<TweenRoute>().Points = [new(-200, 100), new(50, 100)];
        Step<PathMove>();
        Step<UIPosReset>();
        Step<MoveOutScreen>().direction = Direction.Left;

        Frames();
        // The entrance starts above the screen, so the item must already be up there in the first
        // frames.
        Assert.True(PlaceOf(item).Y > Screen.Size.Y);
        Wait(1.95f);
        AssertNear(new(50, 100), PlaceOf(item), 5);
        Wait(1.4f);
        // The height of 0 shows that the reset step brought the item home from the path's end at
        // 100 before it left to the left.
        AssertNear(new(-1.5f * Screen.Size.X, 0), PlaceOf(item));
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void Calling_steps_start_and_end_other_sequences_and_leave_an_effect_behind()
    {
        UIInteractiveManager[] others = [Waiting(), Waiting(), Waiting(), Waiting(), Waiting()];
        Step<SendEventOneTime>().triggerGO = others[0].Owner;
        Step<SendMessageOneTime>().myMessage = new(others[1].Owner);
        // One relay does two things: it starts the third sequence and finishes the fourth, which
        // is why the fourth alone isn't playing.
        var relay = Step<ItemRelay>();
        (relay.startItem, relay.endItem) = (others[2].Owner, others[3].Owner);
        Step<ParticleDisplay>().prefab = Thing("Puff").AsTemplate();
        var last = Step<UIInteractiveTriggerItem>();
        last.triggerGO = others[4].Owner;
        Frames();
        last.SendEvent();

        Assert.Equal([true, true, true, false, true], others.Select(other => other.isPlaying));
        // The last step sends its event without ending itself, so it stays enabled and the
        // sequence under test remains on it.
        Assert.True(others[3].isFinish && last.Enabled);
        AssertNear(PlaceOf(item), PlaceOf(Canvas.Child("Puff")!));
        Wait(10.1f);
        Assert.Null(Canvas.Child("Puff"));
    }

    /// <summary>
    /// A vertical list keeps movement along it for scrolling: 60 across starts the tool, 60 upwards
    /// doesn't. Outside a list a press without movement is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 60, 0, true)]
    [InlineData(true, 0, 60, false)]
    public void A_tool_button_starts_its_tool_by_a_press_or_by_a_swipe_across_its_list(
        bool inList,
        float x,
        float y,
        bool starts
    )
    {
        // The item moves into the list before its step is added and before any frame runs, so the
        // button is already inside the list when it starts.
        if (inList)
            item.SetParent(Canvas.AddScrollView("List", PlaceOf(item), new(300), vertical: true).Content.Owner);
        var tool = Step<DragBtnSwitch>().manager = Waiting();
        Frames(2);

        Drag(PlaceOf(item), PlaceOf(item) + new Vector2(x, y));

        Assert.Equal(starts, tool.isPlaying);
        Assert.Equal(starts ? 0 : 1, item.Require<OpacityGroup>().Alpha);
        Assert.True(sequence.isPlaying);
    }

    [Fact]
    public void A_drop_sets_off_the_trigger_under_it_and_the_item_goes_back()
    {
        var holder = Thing("Holder");
        var ball = Picture("Ball", new(0, 200), holder);
        ball.Add<UIDragFSM>(drag =>
            drag.isTriggerWithDragEnd = drag.TopLayerWhenDrag = drag.ResetPosWhenDragEnd = drag.UseStartPos = true
        );
        var goal = Thing("Goal", new(300, 200)).Add<TriggerActivation>(trigger => trigger.EditorInit());
        List<SceneObject> arrivals = [];
        goal.OnTrigger.Bind((_, thing) => arrivals.Add(thing));
        Frames();

        Press(ball);
        MoveTo(goal.Owner, 5);
        // During the drag the ball hangs directly under the canvas to stay on top, and passing
        // over the goal doesn't trigger it; only the release does.
        Assert.Equal(Canvas, ball.Parent);
        Assert.Empty(arrivals);
        Release();

        Assert.Equal([ball], arrivals);
        // Both parent and local position are compared, since returning to the right place under
        // the wrong parent would leave the ball outside its holder.
        Assert.Equal((holder, new Vector2(0, 200)), (ball.Parent, ball.LocalPosition));
    }

    [Fact]
    public void A_freely_dragged_thing_stays_where_it_is_let_go_until_it_is_locked()
    {
        var sticker = Picture("Sticker", new(0, 200)).Add<UIDragAbility>();
        Frames();

        Drag(PlaceOf(sticker.Owner), new(200, 200));
        // Locking stops later drags but doesn't move the sticker, so it stays where the first drag
        // left it.
        sticker.SetEnable(false);
        Drag(PlaceOf(sticker.Owner), new(400, 200));

        AssertNear(new(200, 200), PlaceOf(sticker.Owner));
    }

    [Fact]
    public void The_view_button_steps_through_its_views_and_stops_after_the_last()
    {
        // The second view shares its object with an idle sequence, so showing the view can be seen
        // to start that sequence as well.
        var second = Waiting();
        ViewItemDisplay[] views = [Thing().Add<ViewItemDisplay>(), second.Owner.Add<ViewItemDisplay>()];
        var button = Thing().Add<UIButtonChange>(change => change.viewItems = views);
        views[0].ShowImmediately();

        button.Play();
        Wait(1.5f);
        Assert.True(!views[0].isShowing && views[1].isShowing && second.isPlaying);
        button.Play();
        // The first of these calls closes the last view; the second finds no further view and must
        // pass without an error.
        button.Play();
        Wait(1);
        Assert.False(views[1].isShowing);
    }

    /// <summary>
    /// The child is named after its step type, and its place among the item's children sets its
    /// turn, so the order of calls is the order of play.
    /// </summary>
    T Step<T>()
        where T : UIInteractiveItem, new() => item.AddChild(typeof(T).Name).Add<T>();

    UIInteractiveManager Waiting()
    {
        var other = Thing("Other", new(500, -300));
        // A plain step doesn't end by itself, so a started sequence keeps isPlaying true until a
        // test looks at it.
        other.AddChild("Step").Add<UIInteractiveItem>();
        return other.Add<UIInteractiveManager>(manager => manager.AutoPlayFirst = false);
    }
}
