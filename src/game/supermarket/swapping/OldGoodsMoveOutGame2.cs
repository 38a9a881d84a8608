namespace LittleLadle.Game.Supermarket;

/// <summary>Binning stale goods that the game itself makes draggable.</summary>
public sealed class OldGoodsMoveOutGame2 : MoveOutGame<OldGoodsMoveOutGame2>
{
    public OldGoodsItem[] oldGoodsItems = [];

    protected override void OnStart() =>
        dragItems = Array.ConvertAll(oldGoodsItems, goods => goods.Owner.MakeDraggable(moveTarget));
}
