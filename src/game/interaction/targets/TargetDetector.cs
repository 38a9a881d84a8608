namespace LittleLadle.Game.Interaction;

/// <summary>Notices when the item that the child carries reaches a target, and points at the next one.</summary>
public abstract class TargetDetector : Behaviour
{
    /// <summary>A drop is more forgiving than a rub.</summary>
    public const float DropReach = 1.5f;

    /// <summary>World units that the check point must move in a frame for it to count as rubbing.</summary>
    const float RubStep = 0.01f;

    /// <summary>The targets that are left, in order. An entry may have been destroyed.</summary>
    public List<SceneObject> targetTrans = [];

    /// <summary>Only the first target can be hit.</summary>
    public bool IsTriggerInOrder;

    /// <summary>The radius of a target in UI units.</summary>
    public float distance = 50;

    /// <summary>The point that must reach a target: the item itself, unless the scene sets another.</summary>
    public SceneObject? checkPoint;
    public bool isShowGuide = true;
    public bool guideTypeIsHand;
    public DragItem? parentDragItem;

    /// <summary>Armed: from the pick-up until the item is taken by a target or put down.</summary>
    public bool isActive;

    /// <summary>Targets are hit once; otherwise they are rubbed until they are full.</summary>
    public bool is1Time1Target = true;

    /// <summary>Raised with the target of every hit.</summary>
    public readonly GameObjectEvent triggerEvent = new();
    public bool isBackHomeWhenFinish = true;

    protected Vector2 lastPos;

    /// <summary>The target that hints lead to.</summary>
    public SceneObject? HintedTarget =>
        HintsInOrder ? targetTrans.Find(Liveness.IsAlive) : Owner.GetClosestChild(targetTrans);

    protected Vector2 CheckPosition => (checkPoint.IfAlive() ?? Owner).Position;

    protected float Radius => distance * CoordinateConversion.UIDistance2World;

    protected float DropRadius => Radius * DropReach;

    /// <summary>
    /// An item that has been handed back still lies on its target, where it must not hit again once the child has let go.
    /// </summary>
    protected bool IsCarried => isActive && Pointer.IsHeld && parentDragItem.IsAlive();

    protected virtual bool HintsInOrder => IsTriggerInOrder;

    public virtual void SetActive()
    {
        isActive = true;
        targetTrans.RemoveAll(target => !target.IsAlive());
        if (isShowGuide)
            ShowGuide();
    }

    public void Setdeactive() => isActive = false;

    public void ShowGuide()
    {
        var target = HintedTarget;
        if (guideTypeIsHand)
            Guide.Instance?.CreateAt(target);
        else
            Guide.Instance?.CreateArrowAt(target);
    }

    /// <summary>After a drop target's action: on to the next target, or home.</summary>
    public void ContinueCtrl()
    {
        if (targetTrans is not [])
        {
            SetActive();
            return;
        }
        Log.Info("count = 0");
        (parentDragItem ?? Owner.FindAbove<Draggable>())?.BackHome();
    }

    public void AddPoint() => checkPoint ??= Owner.AddChildRect("CheckPoint");

    protected override void OnStart()
    {
        parentDragItem ??= Owner.FindAbove<DragItem>();
        if (parentDragItem is null)
            return;
        checkPoint ??= parentDragItem.Owner;
        parentDragItem.ChildActionStartEvent.AddListener(SetActive);
        parentDragItem.ChildActionStopEvent.AddListener(OnPutDown);
        if (parentDragItem is { IsHeld: true, isInAction: false })
            SetActive();
    }

    protected virtual void OnPutDown() => Setdeactive();

    /// <summary>Takes the item into action without the help of a drop target.</summary>
    protected void HoldItemAt(int index)
    {
        Setdeactive();
        parentDragItem?.ActionStart();
        triggerEvent.Raise(targetTrans[index]);
    }

    /// <summary>Counts a contact if the check point has moved. True when that has filled the target.</summary>
    protected bool Rub(SceneObject target, Vector2 point)
    {
        if (Vector2.Distance(point, lastPos) <= RubStep || parentDragItem is null)
            return false;
        if (target.Get<DragItemContinuousAnim>() is { } rubbed)
            return rubbed.Action1Time(parentDragItem);
        Log.Error("不存在 DragItemContinuousAnim");
        return false;
    }

    protected void SendHomeWhenDone()
    {
        if (targetTrans is [] && isBackHomeWhenFinish)
            parentDragItem?.BackHome();
    }
}
