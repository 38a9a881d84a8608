namespace LittleLadle.Game.Supermarket;

/// <summary>What all the games at a shelf do with its goods.</summary>
public static class ShelfGoods
{
    public const string DropSound = "扔进垃圾箱";

    /// <summary>UI units; less than from one board to the next, so that goods land on the board that they are held to.</summary>
    const float PlaceReach = 120;
    const float ContainerReach = 170;

    public static void SetOutlines(this SceneObject goods, bool isOn) =>
        goods.FindAllBelow<Outline>(inactiveToo: true).ForEach(outline => outline.Enabled = isOn);

    /// <summary>Lets the child carry the goods to one target, once they are played.</summary>
    public static DragItem MakeDraggable(this SceneObject goods, SceneObject target)
    {
        var item = goods.GetOrAdd<DragItem>();
        item.AddTouchImage();
        float reach = target.Get<GoodsContainer>() is null ? PlaceReach : ContainerReach;
        item.AddActionTrigger().distance = reach / TargetDetector.DropReach;
        item.ChangeTarget(target);
        return item;
    }

    /// <summary>The last one that can be carried somewhere now: of those on one heap, it lies on top.</summary>
    public static SceneObject? LastReady(this IEnumerable<DragItem> items) =>
        items.LastOrDefault(item => item is { IsReady: true, targetTrans: not [] })?.Owner;

    /// <summary>The keys under which these slots are stored as sold out.</summary>
    public static IEnumerable<string> SlotKeys(this IEnumerable<ShoppingDragItem> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.saveKey == "")
                Log.Error("缺少saveKey");
            else
                yield return slot.saveKey;
        }
    }
}
