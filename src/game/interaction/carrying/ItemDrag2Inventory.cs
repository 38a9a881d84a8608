namespace LittleLadle.Game.Interaction;

/// <summary>Goods go into a bag, and the game ends when the last is in.</summary>
public sealed class ItemDrag2Inventory : ClearingGame
{
    /// <summary>Carries the <see cref="ItemEntersInventory"/>.</summary>
    public SceneObject Inventory = null!;
    public readonly SceneEvent finEvent = new();

    SceneEvent GoodsEntered => Inventory.Require<ItemEntersInventory>().finishEvent;

    protected override void OnStart() => GoodsEntered.AddListener(FinishCheck);

    protected override void Cleared()
    {
        GoodsEntered.RemoveListener(FinishCheck);
        base.Cleared();
        finEvent.Raise();
    }
}
