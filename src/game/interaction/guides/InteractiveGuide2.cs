namespace LittleLadle.Game.Interaction;

/// <summary>Keeps the hand on a step sequence that waits, and on its target while the child drags.</summary>
public sealed class InteractiveGuide2 : IdleHint<UIInteractiveManager>
{
    SceneObject[] targets = [];

    public override void Play() => PointAt(Owner, FirstFree());

    protected override bool IsWaiting(UIInteractiveManager steps) => steps.isPlaying;

    protected override void Hint() => Play();

    protected override void OnStart()
    {
        base.OnStart();
        if (Owner.FindBelow<FollowMouse>() is not { } drag)
            return;
        targets = drag.targetTriggers;
        drag.dragStartEvent.AddListener(() => Guide.Instance?.CreateAt(FirstFree()));
        drag.dragEndEvent.AddListener(() => Guide.Instance?.End());
    }

    // A plain loop: a query's delegate would be made at the first hint, which comes in a quiet frame.
    SceneObject? FirstFree()
    {
        foreach (var target in targets)
            if (target.Get<ItemFinish>() is not { isFinish: true })
                return target;
        return null;
    }
}
