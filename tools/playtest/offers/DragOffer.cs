namespace LittleLadle.Playtest;

/// <summary>An item to carry to its target, to rub with, to draw along its arrows or to slide along its track.</summary>
public sealed class DragOffer(Draggable item) : Offer("drags", item.Owner)
{
    /// <summary>How far off the middle of a target she lands, as a share of its radius.</summary>
    const float Miss = 0.3f;

    public Draggable Item => item;

    /// <summary>Where she will take it: to the target that looks like it, or else to the first.</summary>
    public SceneObject? Target =>
        Detector?.targetTrans.Where(IsThere).OrderBy(target => target.Name != Subject.Name).FirstOrDefault();

    public override bool IsOpen => item.IsRunning && item.IsReady;

    public override Appeal Appeal =>
        (item.playForever && Target is null) || IsNotOnTheList ? Appeal.Optional : Appeal.Work;

    public override IEnumerable<SceneObject> HintPlaces => Target is { } target ? [Subject, target] : [Subject];

    TargetDetector? Detector => Subject.FindBelow<TargetDetector>();

    bool IsNotOnTheList => Target?.Get<ShoppingBasketCtrl>()?.Wants(Subject) == false;

    bool HasLeftHerHand => !item.IsRunning || !item.IsHeld || item.isInAction;

    public override void Gesture(Hand hand)
    {
        hand.Hold(Hand.GraspSeconds);
        if (item is DragItemMovementTrack track)
            hand.Trace([.. track.Points.Skip(track.movePosIndex).Select(point => point.Position)], speed: 4);
        else if (item is DragItemWithArrowBtn { btn: { } arrows } tool && arrows.IsAlive())
            Sweep(hand, tool.checkPoint ?? Subject, arrows);
        else if (Detector is { } detector && Target is { } target)
            Apply(hand, detector, target);
        hand.Hold(Hand.SettleSeconds);
    }

    /// <summary>She does not strike at a creature that has yet to fly into view.</summary>
    static bool IsThere(SceneObject target) =>
        target.IsAlive() && target.FindAbove<GhostItemCtrl>()?.IsInReach != false;

    void Sweep(Hand hand, SceneObject tip, ArrowOrbitBtn arrows)
    {
        foreach (var arrow in arrows.btns)
        {
            hand.Bring(tip, () => arrow.Position, () => HasLeftHerHand);
            hand.Hold(Hand.GraspSeconds);
        }
    }

    void Apply(Hand hand, TargetDetector detector, SceneObject target)
    {
        var tip = detector.checkPoint ?? Subject;
        var miss = hand.Wobble(Miss * detector.distance);
        hand.Bring(tip, () => target.Position + miss, IsDone);
        if (!detector.is1Time1Target)
            hand.Circle(hand.Position - miss, detector.distance / 2 / Screen.UnitsPerWorldUnit, IsDone);

        bool IsDone() => HasLeftHerHand || !detector.targetTrans.Contains(target);
    }
}
