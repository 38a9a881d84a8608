namespace LittleLadle.Game.Interaction;

/// <summary>Of several things on offer, puts the hand on the first that is still to be used.</summary>
public sealed class DragItemGuideGroup : Finishing
{
    public DragItem[] items = [];

    public void Play() { }

    protected override void OnStart()
    {
        foreach (var item in items)
        {
            item.Owner.RemoveComponentTry<DragItemGuide2>();
            item.Owner.Get<ItemActionTrigger>()?.isShowGuide = false;
        }
    }

    // A plain loop: a query's delegate would be made at the first frame, which is often a quiet one.
    protected override void OnUpdate()
    {
        foreach (var item in items)
            if (item.IsAlive() && item.Owner.Active && (item.isActive || item.isInAction))
            {
                item.Owner.GetOrAdd<DragItemGuide2>();
                return;
            }
    }
}
