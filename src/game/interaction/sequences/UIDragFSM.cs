namespace LittleLadle.Game.Interaction;

/// <summary>Keeps a dragged thing under the finger, and sets off the triggers that it passes or is dropped on.</summary>
public sealed class UIDragFSM : Behaviour, IDragHandler
{
    public bool isDraging;
    public bool isTriggerWithDraging;
    public bool isTriggerWithDragEnd;
    public bool isTriggerWithHover;

    /// <summary>The point that is tested; the object itself when unset.</summary>
    public SceneObject? Point;

    /// <summary>What a trigger is told has reached it; the object itself when unset.</summary>
    public SceneObject? mainGO;
    public bool TopLayerWhenDrag;
    public bool ResetPosWhenDragEnd;

    /// <summary>The place to go back to is where it started, instead of its anchor.</summary>
    public bool UseStartPos;

    /// <summary>Follows a press that began somewhere else, until that is let go.</summary>
    public bool followMouse;
    public int castLayerMask;

    SceneObject? parentTran;
    UiCanvas? parentCanvas;
    Vector2 defaultPos;

    public void FollowMouseStart() => followMouse = true;

    public void FollowMouseEnd() => followMouse = false;

    public void TriggerCheck() => TriggerCheck((Point.IfAlive() ?? Owner).Position);

    public void TriggerCheck(Vector2 position) =>
        TriggerActivation
            .At(position, listed: [], castLayerMask)
            .FirstOrDefault()
            ?.Activation(position, mainGO.IfAlive() ?? Owner);

    void IDragHandler.OnDragBegin()
    {
        if (TopLayerWhenDrag && parentCanvas.IsAlive())
            Owner.SetParent(parentCanvas.Owner);
    }

    void IDragHandler.OnDrag()
    {
        isDraging = true;
        Owner.Position = Pointer.WorldPosition;
        if (isTriggerWithDraging)
            TriggerCheck();
    }

    void IDragHandler.OnDragEnd()
    {
        isDraging = false;
        var droppedAt = Owner.Position;
        if (TopLayerWhenDrag && parentTran.IsAlive())
            Owner.SetParent(parentTran);
        if (ResetPosWhenDragEnd)
            Owner.AnchoredPosition = defaultPos;
        if (isTriggerWithDragEnd)
            TriggerCheck(droppedAt);
    }

    protected override void OnStart()
    {
        parentTran = Owner.Parent;
        parentCanvas = parentTran?.FindAbove<UiCanvas>();
        if (UseStartPos)
            defaultPos = Owner.AnchoredPosition;
    }

    /// <summary>It is not told of a release that comes while it is off.</summary>
    protected override void OnDisable() => isDraging = false;

    protected override void OnUpdate()
    {
        if (isTriggerWithHover && isDraging)
            TriggerCheck();
        followMouse &= Pointer.IsHeld;
        if (!followMouse)
            return;
        Owner.Position = Pointer.WorldPosition;
        TriggerCheck();
    }
}
