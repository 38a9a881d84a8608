namespace LittleLadle.Game.Supermarket;

/// <summary>Shelving fresh goods in places that are drawn at random.</summary>
public sealed class NewGoodsMoveInGame2 : MoveInGame<NewGoodsMoveInGame2>
{
    const int MostPlaces = 8;

    /// <summary>The shelf.</summary>
    public SceneObject targetParent = null!;

    /// <summary>The places that could be drawn.</summary>
    public SceneObject[] allTargets = [];

    protected override void OnStart()
    {
        allTargets = [.. targetParent.FindAllBelow<NewGoodsItem>().Select(place => place.Owner)];
        dragItems = Array.ConvertAll(ArrayTools.GetRandomItem(allTargets, MostPlaces), Vacate);
        scoreMax = dragItems.Length;
        LineUp();
    }

    DragItem Vacate(SceneObject place)
    {
        var goods = GameObjectTools.CreateEntity(place, content);
        MyUGUI.FadeImmediate(goods, 1);
        place.Add<NewGoodsDisplayAnim2>();
        return goods.MakeDraggable(place);
    }
}
