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

    protected override void OnUpdate() =>
        Array
            .Find(items, static item => item.IsAlive() && item.Owner.Active && (item.isActive || item.isInAction))
            ?.Owner.GetOrAdd<DragItemGuide2>();
}
