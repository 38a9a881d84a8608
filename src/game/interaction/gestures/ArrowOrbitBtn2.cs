namespace LittleLadle.Game.Interaction;

/// <summary>A pull downwards, with a hand that keeps showing how.</summary>
public sealed class ArrowOrbitBtn2 : Finishing
{
    const float ShowSeconds = 1;
    const float PauseSeconds = 0.2f;
    const float PullDistance = 10;

    /// <summary>The hand, and the two ends of its way.</summary>
    public SceneObject moveItem = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public bool isActionStart;
    public Vector2 touchStartPos;

    public void Show() => Owner.GetOrAdd<ViewItemDisplay>().Show();

    public void Hide() => Owner.GetOrAdd<ViewItemDisplay>().Hide();

    public void AnimPlay()
    {
        // In the hand's own space, so that it keeps to its way while the view scales in.
        var space = moveItem.Parent!;
        moveItem.LocalPosition = PlaceIn(space, startPos);
        moveItem
            .TweenLocalPosition(PlaceIn(space, endPos), ShowSeconds)
            .Eased(Ease.Linear)
            .Then(() => this.After(PauseSeconds, AnimPlay));
    }

    public void ActionStart() => (isActionStart, touchStartPos) = (true, Pointer.Position);

    public override void Finish()
    {
        isActionStart = false;
        Log.Info("Finish");
        Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        AnimPlay();
        Owner.GetOrAdd<PointerDown>().trigger.AddListener(ActionStart);
    }

    protected override void OnUpdate()
    {
        // A tap is no pull, wherever the next press lands.
        isActionStart &= Pointer.IsHeld;
        if (isActionStart && touchStartPos.Y - Pointer.Position.Y > PullDistance)
            Finish();
    }

    static Vector2 PlaceIn(SceneObject space, SceneObject mark) =>
        mark.Parent == space ? mark.LocalPosition : space.ToLocal(mark.Position);
}
