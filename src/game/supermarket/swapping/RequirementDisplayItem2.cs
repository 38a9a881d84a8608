namespace LittleLadle.Game.Supermarket;

/// <summary>A heap of fresh goods of one kind in the carton of the goods swap.</summary>
public sealed class RequirementDisplayItem2 : GoodsRow
{
    /// <summary>Holds the goods that are waiting.</summary>
    public SceneObject dragSlot = null!;

    /// <summary>Shows a copy of the picture.</summary>
    public override void Init(string key, SceneObject image, int num) =>
        base.Init(key, GameObjectTools.CreateEntity(image, imageSlot), num);

    public void AddDragItem(SceneObject dragItem) => PutInto(dragSlot, dragItem);
}
