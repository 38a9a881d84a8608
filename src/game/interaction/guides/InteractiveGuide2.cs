namespace LittleLadle.Game.Interaction;

/// <summary>Keeps the hand on a step sequence that waits, and on its target while the child drags.</summary>
public sealed class InteractiveGuide2 : IdleHint<UIInteractiveManager>
{
    SceneObject[] targets = [];

    public override void Play() => PointAt(Owner, Array.Find(targets, IsFree));

    protected override bool IsWaiting(UIInteractiveManager steps) => steps.isPlaying;

    protected override void Hint() => Play();

    protected override void OnStart()
    {
        base.OnStart();
        if (Owner.FindBelow<FollowMouse>() is not { } drag)
            return;
        targets = drag.targetTriggers;
        drag.dragStartEvent.AddListener(() => Guide.Instance?.CreateAt(Array.Find(targets, IsFree)));
        drag.dragEndEvent.AddListener(() => Guide.Instance?.End());
    }

    static bool IsFree(SceneObject target) => target.Get<ItemFinish>() is not { isFinish: true };
}
