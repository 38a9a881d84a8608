namespace LittleLadle.Game.Interaction;

// Where it has to go, and the hints that say so. The list itself belongs to its detector.
public abstract partial class Draggable
{
    [Copied]
    ItemActionTrigger? itemActionTrigger;

    /// <summary>The targets that are left. An item without a detector has none, and gets one when it is given some.</summary>
    public List<SceneObject> targetTrans
    {
        get => GetItemActionTrigger()?.targetTrans ?? [];
        set => (GetItemActionTrigger() ?? AddActionTrigger()).targetTrans = value;
    }

    string GuideKey => Owner.Name + "_DragItemGuide";

    public ItemActionTrigger? GetItemActionTrigger() =>
        itemActionTrigger = itemActionTrigger.IfAlive() ?? Owner.FindBelow<ItemActionTrigger>();

    public ItemActionTrigger AddActionTrigger() => itemActionTrigger = Owner.GetOrAddComponent<ItemActionTrigger>();

    /// <summary>Takes this target alone. One that has only it already keeps its list, and nothing is made.</summary>
    public void ChangeTarget(SceneObject target)
    {
        if (GetItemActionTrigger()?.targetTrans is not [var only] || only != target)
            targetTrans = [target];
    }

    /// <summary>
    /// Takes these targets. Those of a list are copied into the one that it has, so that handing out the places that
    /// are left allocates nothing once that one has room.
    /// </summary>
    public void ChangeTarget(IEnumerable<SceneObject>? targets)
    {
        if (targets is List<SceneObject> given && GetItemActionTrigger()?.targetTrans is { } own && own != given)
        {
            own.Clear();
            own.AddRange(given);
        }
        else
            targetTrans = [.. targets ?? []];
    }

    /// <summary>Drops that target, and those that have been destroyed.</summary>
    public void RemoveTarget(SceneObject target)
    {
        foreach (var _ in targetTrans.Where(other => other == target))
            Log.Info("remove item");
        targetTrans = targetTrans.FindAll(other => other.IsAlive() && other != target);
    }

    /// <summary>Glides onto a target. Aligned, it stands off by twice the offset of its check point.</summary>
    public void MoveTo(SceneObject? target, float duration, bool AlignedCheckPoint)
    {
        if (!target.IsAlive())
            return;
        var checkPoint = AlignedCheckPoint ? GetItemActionTrigger()?.checkPoint.IfAlive() : null;
        Owner.TweenPosition(target.Position + 2 * (Owner.Position - (checkPoint ?? Owner).Position), duration);
    }

    public void ShowGuide() => GetItemActionTrigger()?.ShowGuide();

    public void ShowGuideLoop()
    {
        if (targetTrans is [var first, ..])
            Guide.Instance?.CreateAtLoop(Owner, first, GuideKey);
    }

    public void HideGuideLoop() => Guide.Instance?.Cancel(GuideKey);
}
