/*
 * Pairs a UIDragFSM on the object with a distance test that runs in OnUpdate. Init fetches or adds
 * the drag component and settles the reach; SetEnable switches dragging and replays the pop-up.
 * The first drag within reach starts a snap tween, whose end calls NextStep.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Pops the object up and waits until the child has dragged it onto its target, once.</summary>
public sealed class DragOneTime : UIInteractiveItem
{
    const float PopSeconds = 0.5f;
    const float SnapSeconds = 0.5f;

    public SceneObject? targetPosGO;

    /// <summary>The reach in world units; the target's width unless it is positive.</summary>
    public float targetDistance;

    UIDragFSM? dragFSM;
    Tween? tweener;
    bool CanUsed = true;

    public override void Init()
    {
        // Only a component added here gets the return-on-release settings; one already on the
        // object keeps its own.
        dragFSM = This.Get<UIDragFSM>()
            ?? This.Add<UIDragFSM>(drag => drag.ResetPosWhenDragEnd = drag.UseStartPos = true);
        if (!targetPosGO.IsAlive())
            Log.Info("trigger is null");
        else if (targetDistance <= 0)
            targetDistance = UsualReachOf(targetPosGO);
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.GetOrAdd<UIDragFSM>().Enabled = value;
        if (!value)
            return;
        tweener?.Kill();
        This.LocalScale = Vector2.Zero;
        tweener = This.TweenScale(1, PopSeconds);
    }

    protected override void OnUpdate()
    {
        if (!CanUsed || dragFSM is not { isDraging: true } || !targetPosGO.IsAlive())
            return;
        float distance = Vector2.Distance(This.Position, targetPosGO.Position);
        Log.Info($"{distance}");
        if (distance >= targetDistance)
            return;
        // Cleared before the snap, so that later frames can't start a second one and call NextStep
        // twice.
        CanUsed = false;
        Log.Info("InArea");
        // Otherwise the drag and the snap could both move the object.
        dragFSM.Enabled = false;
        This.TweenPosition(targetPosGO.Position, SnapSeconds).Then(NextStep);
    }
}
