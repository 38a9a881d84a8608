/*
 * Moves an object with the pointer and ends the step once a target is near enough. SetEnable(true)
 * arms it, to start at once or on a press; OnUpdate then calls Follow while the pointer is held
 * and LetGo when it is not. Follow hands over to the trigger tests or to Reach, and either can
 * raise the shared inAction flag, which suspends following and release alike. Init has to run
 * before the first test, as it may set the reach.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>
/// A step in which the object sticks to the finger until it reaches a target and snaps onto it, or until it has been
/// rubbed over triggers for long enough. This part is the following and the reaching.
/// </summary>
public sealed partial class FollowMouse : UIInteractiveItem
{
    const float GuideDelay = 0.1f;
    const float SnapSeconds = 0.5f;
    const float IdleShakeInterval = 5;
    const float LowerDelay = 0.2f;
    const int LiftedOrder = 80;

    public SceneObject? targetPosGO;

    /// <summary>Several targets, of which the first within reach wins.</summary>
    public SceneObject[] targetPosGOArray = [];

    /// <summary>The reach in world units; the target's width unless it is positive.</summary>
    public float targetDistance = -1;
    public FollowStartType followStartType;

    /// <summary>Sent when a target is reached.</summary>
    public MyMessage actionMessage = new();
    public float actionWaitTime;

    /// <summary>The object vanishes at the target instead of snapping onto it.</summary>
    public bool actionOneTimeDestory;
    public MyMessage cancelMessage = new();

    /// <summary>Letting go leaves the step enabled.</summary>
    public bool NotCancel;
    public bool positionResetWhenUntouch;
    public bool ShakeWhenWait;
    public SceneObject? dragEffect;
    public readonly SceneEvent dragStartEvent = new();
    public readonly SceneEvent dragEndEvent = new();
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();
    public bool isShowGuide = true;

    /// <summary>UI units that the object must move before the next test.</summary>
    public float checkDistance = 20;
    public bool useParticleGuide;

    bool isDraging;
    bool inAction;
    Tween? tweener;
    Vector2 lastPos;
    float lastClickTime = 1;

    bool StartsByPress => followStartType == FollowStartType.ClickStart;

    public override void Init()
    {
        // One reach serves the whole array, taken from targetPosGO or else from the first entry.
        // Left at -1 it would match nothing, since no distance is below it.
        if (targetDistance <= 0 && (targetPosGO ?? targetPosGOArray.FirstOrDefault()).IfAlive() is { } target)
            targetDistance = UsualReachOf(target);
        triggerExportPoint ??= Owner;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            Arm();
        else
            Disarm();
        // Cleared both ways, so that a hold or a snap from the last round can't freeze the next
        // one.
        inAction = false;
        MyUGUI.SetInput(This, value);
    }

    public void OnPointerDown()
    {
        StartFollowing();
        if (targetPosGO.IsAlive())
            CallLater(nameof(ShowGuide), GuideDelay);
    }

    public void Cancel() => cancelMessage.SendMessage();

    protected override void OnUpdate()
    {
        // Follow renews lastClickTime on each frame, so the wait counts from the last carried
        // frame: last carried at 12 s, it shakes at about 17 s and 22 s.
        if (ShakeWhenWait && Clock.Time - lastClickTime >= IdleShakeInterval)
        {
            lastClickTime = Clock.Time;
            MyUGUI.PunchRotation(This);
        }
        if (!isDraging || inAction)
            return;
        if (Pointer.IsHeld)
            Follow();
        else
            LetGo();
    }

    void Arm()
    {
        lastClickTime = Clock.Time;
        // A snap still running from an earlier round would pull the object away from the finger.
        tweener?.Kill();
        if (StartsByPress)
        {
            This.GetOrAddComponent<PointerDown>().trigger.AddListener1Time(OnPointerDown);
            return;
        }
        StartFollowing();
        CallLater(nameof(ShowGuide), GuideDelay);
        This.Position = Pointer.WorldPosition;
    }

    void Disarm()
    {
        This.Get<PointerDown>()?.trigger.RemoveListener(OnPointerDown);
        StopFollowing();
        StopTriggerSoundSoon();
    }

    void StartFollowing()
    {
        dragStartEvent.Raise();
        dragStartMsg.SendMessage();
        isDraging = true;
        GameObjectTools.SetActive(dragEffect, true);
        dragEffect.IfAlive()?.Get<ParticleEmitter>()?.Play();
        MyPlaySound.Play("doudou");
    }

    void StopFollowing()
    {
        dragEndEvent.Raise();
        dragEndMsg.SendMessage();
        isDraging = false;
        GameObjectTools.SetActive(dragEffect, false);
    }

    void Follow()
    {
        // An object picked up again within LowerDelay would otherwise drop back to its old order
        // while it is carried.
        CancelCalls(nameof(ChangeOverrideSorting));
        if (This.Get<UiCanvas>() is { } canvas)
            (canvas.Order, canvas.OverridesOrder) = (LiftedOrder, true);
        lastClickTime = Clock.Time;
        This.Position = Pointer.WorldPosition;
        // lastPos changes only when a test runs, so slow movement adds up: with 20 units, steps of
        // 8 in one direction test at the third, at 24.
        if (Vector2.Distance(This.Position, lastPos) <= checkDistance * CoordinateConversion.UIDistance2World)
            return;
        lastPos = This.Position;
        if (isTriggerCheck)
            TriggerCheck();
        else if (FindTargetInReach() is { } target)
            Reach(target);
    }

    void LetGo()
    {
        if (StartsByPress)
            StopFollowing();
        // With an automatic start and NotCancel, isDraging stays true and this method runs on
        // every frame without a touch; the check keeps calls from piling up.
        if (!IsCallPending(nameof(StopTriggerSoundInvoke)))
            StopTriggerSoundSoon();
        if (!NotCancel)
        {
            Cancel();
            SetEnable(false);
        }
        if (positionResetWhenUntouch)
            This.LocalPosition = Vector2.Zero;
        if (This.Get<UiCanvas>() is { OverridesOrder: true } && !IsCallPending(nameof(ChangeOverrideSorting)))
            CallLater(nameof(ChangeOverrideSorting), LowerDelay);
    }

    void ChangeOverrideSorting() => This.Get<UiCanvas>()?.OverridesOrder = false;

    /// <summary>Each entry of the array that is tried becomes the target, also for the next hint.</summary>
    SceneObject? FindTargetInReach()
    {
        foreach (var candidate in targetPosGOArray)
        {
            // With A, B and C and only B in reach, B stays as the target. With none in reach C
            // stays, and an empty array leaves the single target as it was.
            targetPosGO = candidate;
            if (IsInReach(candidate))
                break;
        }
        return IsInReach(targetPosGO) ? targetPosGO : null;
    }

    bool IsInReach(SceneObject? target) =>
        target.IsAlive() && Vector2.Distance(This.Position, target.Position) < targetDistance;

    void Reach(SceneObject target)
    {
        // Stays set through the snap, so lifting the finger now can't cancel the step; SetEnable
        // clears it. The message goes out as the snap begins, while NextStep waits for SnapSeconds
        // plus actionWaitTime.
        inAction = true;
        actionMessage.SendMessage();
        if (actionOneTimeDestory)
        {
            MyUGUI.FadeImmediate(This, 0);
            NextStep();
        }
        else
            tweener = This.TweenPosition(target.Position, SnapSeconds)
                .Then(() => CallLater(nameof(NextStep), actionWaitTime));
    }

    void ShowGuide()
    {
        // When rubbing, the hint goes to the closest trigger; otherwise to the target that was
        // tried last.
        var spot = isTriggerCheck ? VectorTools.GetClosestTran(This, targetTriggers) : targetPosGO;
        if (isShowGuide && spot.IsAlive())
            Guide.Instance?.CreateAt(spot);
    }
}
