/*
 * Tests sequences of steps on one item, and the dragging and view switching around them. Step adds
 * a child with one step to the item, so the order of the calls is the order of play; the sequence
 * then starts by itself after a frame unless AutoPlayFirst is off. A step passes control on when
 * it ends, and after the last one the sequence is finished. Waiting builds further sequences for
 * steps that start something else.
 */
namespace LittleLadle.Tests;

public class SequenceTests : HostTest
{
    readonly SceneObject item;
    readonly UIInteractiveManager sequence;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the item and its sequence are never shared
    /// between tests.
    /// </summary>
    public SequenceTests()
    {
        item = Picture("Item", new(-200, 0));
        sequence = item.Add<UIInteractiveManager>();
    }

    [Fact]
    public void StepsRunOneAfterAnotherAndAPressOutOfTurnOnlyShakes()
    {
        // The sequence must not start by itself here, as the first tap has to come before its
        // turn.
        sequence.AutoPlayFirst = false;
        Step<ClickOneTime>();
        Step<DelayOneTime>();
        Step<UIItemScale>();
        Step<UIItemSound>().soundName = "shua";
        Frames();

        Tap(item);
        Assert.Equal(["错误音"], SoundsPlayed);
        sequence.Play();
        Wait(2);
        Tap(item);
        // After the tap, the delay and the scaling together take about one second: still playing
        // at 0.9, finished at 1.1. The sound step adds no noticeable time.
        Wait(0.9f);
        Assert.True(sequence.isPlaying);
        Wait(0.2f);
        Assert.True(sequence.isFinish);
        Tap(item);
        Assert.Equal(["错误音", "shua", "错误音"], SoundsPlayed);
    }

    [Fact]
    public void ASequenceThatIsPlayedBeforeItsFirstFrameStillWaitsForTheChild()
    {
        sequence.AutoPlayFirst = sequence.ShakeWhenDisable2 = false;
        Step<ClickOneTime>();
        // The steps have not had a frame yet. The sequence must not take itself for empty, because
        // an empty one finishes at once.
        sequence.Play();
        Frames();

        Assert.True(sequence.isPlaying);
        Tap(item);
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void FinishingFromOutsideRewardsOnceWithStarsAndTheMark()
    {
        Canvas.AddEffects();
        sequence.effectWhenFinish = sequence.MarkWhenFinish = true;
        sequence.mark = Picture("Mark", parent: item);
        var step = Step<ClickOneTime>();
        Frames();

        sequence.Finish();
        // A second call must bring no second reward, so the sound is counted once. The mark
        // appears only between 1.9 and 2.1 seconds.
        sequence.Finish();
        Wait(1.9f);
        Assert.False(step.Enabled || sequence.mark.Active);
        Wait(0.2f);
        Assert.True(sequence.mark.Active);
        Assert.Equal(1, TimesPlayed("xiaochenggong"));
    }

    [Fact]
    public void AMissingMarkIsReportedAndTheSequenceStillFinishes()
    {
        // The sequence has no steps and so finishes in its first frames, where it looks for the
        // mark that was never set.
        sequence.MarkWhenFinish = true;
        Frames();

        Assert.True(sequence.isFinish);
        TakeError("Item 缺少mark");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFadeMovesOnByOneStepWhetherItEndsOrIsLeft(bool isLeft)
    {
        Step<UIItemFade>();
        // This step waits for GoOn. If leaving the fade early moved the sequence on, and the end
        // of the fade did so again, this step would be skipped and not be enabled.
        var next = Step<CallExternalMethod>();
        Frames(2);

        if (isLeft)
            sequence.PlayNext();
        Wait(0.3f);

        Assert.Equal(0, item.Require<OpacityGroup>().Alpha);
        Assert.True(next.Enabled);
        next.GoOn();
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void ATapStepThatNeverEndsSendsEveryTapAndHintsWhileNobodyPresses()
    {
        // It serves only as a receiver: its finEvent is raised by the Finish message, which makes
        // the taps countable.
        var listener = Thing().Add<DragItemContinuousAnimCreater>();
        var taps = Count(listener.finEvent);
        var step = Step<ClickOneTime>();
        (step.IsPointerDown, step.oneTimeFinish, step.clickEvent) = (true, false, new(listener.Owner, "Finish"));
        step.guideInfo = new() { guideType = GuideType.Shake, shakeTran = item };
        Frames();

        Tap(item);
        // The finger stays down for 5.1 seconds and no hint may start. The 5 seconds of rest count
        // from the release, so there is none after 4.9 and one after 5.1.
        Press(item);
        Wait(5.1f);
        Release();
        Wait(4.9f);
        Assert.False(item.HasTweens());
        Wait(0.2f);
        Assert.True(item.HasTweens());
        Assert.Equal(2, taps());
    }

    [Fact]
    public void ADraggedItemSpringsBackUntilItIsBroughtToItsTarget()
    {
        var target = Thing("Target", new(300, 0));
        Step<DragOneTime>().targetPosGO = target;
        Wait(0.6f);

        // At 100 the item is 200 short of its target and goes back. At 230 it is 70 short, which
        // is near enough to be drawn in.
        Drag(PlaceOf(item), new(100, 0));
        AssertNear(new(-200, 0), PlaceOf(item));
        Drag(PlaceOf(item), new(230, 0));
        Wait(0.6f);

        AssertNear(PlaceOf(target), PlaceOf(item));
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void MovingStepsBringTheItemInAlongItsPathHomeAndOut()
    {
        // With isOut off, the same step brings the item in from beyond the edge, so after the
        // first frame it is still above the screen.
        var entrance = Step<MoveOutScreen>();
        (entrance.direction, entrance.isOut) = (Direction.Up, false);
        item.Add<TweenRoute>().Points = [new(-200, 100), new(50, 100)];
        Step<PathMove>();
        Step<UIPosReset>();
        Step<MoveOutScreen>().direction = Direction.Left;

        Frames();
        Assert.True(PlaceOf(item).Y > Screen.Size.Y);
        Wait(1.95f);
        AssertNear(new(50, 100), PlaceOf(item), 5);
        Wait(1.4f);
        // The height of 0 shows that UIPosReset had brought the item home from the path at 100
        // before it left to the left.
        AssertNear(new(-1.5f * Screen.Size.X, 0), PlaceOf(item));
        Assert.True(sequence.isFinish);
    }

    [Fact]
    public void CallingStepsStartAndEndOtherSequencesAndLeaveAnEffectBehind()
    {
        // One sequence for each way of being called, in the order of the steps. The fourth is only
        // ended by the relay, so it is finished and not playing.
        UIInteractiveManager[] others = [Waiting(), Waiting(), Waiting(), Waiting(), Waiting()];
        Step<SendEventOneTime>().triggerGO = others[0].Owner;
        Step<SendMessageOneTime>().myMessage = new(others[1].Owner);
        var relay = Step<ItemRelay>();
        (relay.startItem, relay.endItem) = (others[2].Owner, others[3].Owner);
        // As a template it is not in the scene itself, so a Puff found under Canvas is the copy
        // that the step made. It has to be gone after 10 seconds.
        Step<ParticleDisplay>().prefab = Thing("Puff").AsTemplate();
        var last = Step<UIInteractiveTriggerItem>();
        last.triggerGO = others[4].Owner;
        Frames();
        // This step waits for a call from outside, and stays enabled afterwards.
        last.SendEvent();

        Assert.Equal([true, true, true, false, true], others.Select(other => other.isPlaying));
        Assert.True(others[3].isFinish && last.Enabled);
        AssertNear(PlaceOf(item), PlaceOf(Canvas.Child("Puff")!));
        Wait(10.1f);
        Assert.Null(Canvas.Child("Puff"));
    }

    /// <summary>
    /// Outside a list a mere press starts the tool. In a vertical list a sideways swipe of 60
    /// starts it, while 60 upwards belongs to the scrolling.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 60, 0, true)]
    [InlineData(true, 0, 60, false)]
    public void AToolButtonStartsItsToolByAPressOrByASwipeAcrossItsList(bool inList, float x, float y, bool starts)
    {
        if (inList)
            item.SetParent(Canvas.AddScrollView("List", PlaceOf(item), new(300), vertical: true).Content.Owner);
        var tool = Step<DragBtnSwitch>().manager = Waiting();
        Frames(2);

        Drag(PlaceOf(item), PlaceOf(item) + new Vector2(x, y));

        Assert.Equal(starts, tool.isPlaying);
        Assert.Equal(starts ? 0 : 1, item.Require<OpacityGroup>().Alpha);
        // The button fades out while its tool is in use, but its own sequence goes on.
        Assert.True(sequence.isPlaying);
    }

    [Fact]
    public void ADropSetsOffTheTriggerUnderItAndTheItemGoesBack()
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
        // While it is dragged the ball hangs directly under the canvas, and passing over the
        // trigger does nothing yet. The release sets it off, then the ball returns to its old
        // parent and place.
        Assert.Equal(Canvas, ball.Parent);
        Assert.Empty(arrivals);
        Release();

        Assert.Equal([ball], arrivals);
        Assert.Equal((holder, new Vector2(0, 200)), (ball.Parent, ball.LocalPosition));
    }

    [Fact]
    public void AFreelyDraggedThingStaysWhereItIsLetGoUntilItIsLocked()
    {
        var sticker = Picture("Sticker", new(0, 200)).Add<UIDragAbility>();
        Frames();

        Drag(PlaceOf(sticker.Owner), new(200, 200));
        sticker.SetEnable(false);
        Drag(PlaceOf(sticker.Owner), new(400, 200));

        AssertNear(new(200, 200), PlaceOf(sticker.Owner));
    }

    [Fact]
    public void TheViewButtonStepsThroughItsViewsAndStopsAfterTheLast()
    {
        // The second view sits on the same object as a sequence, which must start when that view
        // is shown.
        var second = Waiting();
        ViewItemDisplay[] views = [Thing().Add<ViewItemDisplay>(), second.Owner.Add<ViewItemDisplay>()];
        var button = Thing().Add<UIButtonChange>(change => change.viewItems = views);
        views[0].ShowImmediately();

        button.Play();
        Wait(1.5f);
        Assert.True(!views[0].isShowing && views[1].isShowing && second.isPlaying);
        button.Play();
        // This press comes when there is no further view. It must neither fail nor bring an
        // earlier one back.
        button.Play();
        Wait(1);
        Assert.False(views[1].isShowing);
    }

    T Step<T>()
        where T : UIInteractiveItem, new() => item.AddChild(typeof(T).Name).Add<T>();

    /// <summary>
    /// The single plain step does not end by itself, so once something starts this sequence,
    /// isPlaying stays true and can be checked.
    /// </summary>
    UIInteractiveManager Waiting()
    {
        var other = Thing("Other", new(500, -300));
        other.AddChild("Step").Add<UIInteractiveItem>();
        return other.Add<UIInteractiveManager>(manager => manager.AutoPlayFirst = false);
    }
}
