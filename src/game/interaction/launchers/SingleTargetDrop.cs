namespace LittleLadle.Game.Interaction;

/// <summary>Sits on an item with one target, onto which the item glides by itself and vanishes.</summary>
public abstract class SingleTargetDrop : Finishing
{
    const float GlideSeconds = 0.25f;

    public bool IsDestoryWhenFinish;
    public MyMessage actionMsg = new();

    /// <summary>Raised when the item has vanished on its target.</summary>
    public readonly SceneEvent triggerEvent = new();

    /// <summary>The target; the item's own first one, unless set.</summary>
    public SceneObject? triggerPos;

    DragItem? m_dragItem;
    bool isGliding;

    public DragItem? dragItem => m_dragItem ??= Owner.Get<DragItem>();

    /// <summary>How long after it has begun to come in the item can be picked up.</summary>
    protected abstract float AppearSeconds { get; }

    // Made with the behaviour, so that playing it on a timer allocates nothing.
    readonly Action playItem;

    protected SingleTargetDrop() => playItem = () => dragItem?.Play();

    public void Play() => this.AppearThen(AppearSeconds, playItem, checkIsShowing: false);

    public virtual void ChangeTarget(SceneObject target)
    {
        triggerPos = target;
        if (dragItem is null)
            Log.Error("Error");
        dragItem?.ChangeTarget(target);
    }

    /// <summary>The drop.</summary>
    public void Action()
    {
        if (isGliding || dragItem is not { } item)
            return;
        isGliding = true;
        Guide.Instance?.End();
        triggerPos ??= item.targetTrans.FirstOrDefault();
        // In action, it neither follows the finger nor goes home and finishes when the child lets go on the way.
        item.ActionStart();
        item.SetOnTop(item.ChangeTopCanvasWhenDrag);
        item.MoveTo(triggerPos, GlideSeconds, true);
        this.After(GlideSeconds, () => Arrive(item));
    }

    public void ShowMark(Action? action) => dragItem?.ShowMark(action);

    public void ShowGuideLoop() => dragItem?.ShowGuideLoop();

    public void HideGuideLoop() => dragItem?.HideGuideLoop();

    /// <summary>What follows the report of the drop. The item is unseen by now.</summary>
    protected abstract void Dropped(DragItem item);

    void Arrive(DragItem item)
    {
        isGliding = false;
        MyUGUI.FadeImmediate(Owner, 0);
        actionMsg.SendMessage();
        triggerEvent.Raise();
        Dropped(item);
    }
}
