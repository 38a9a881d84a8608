namespace LittleLadle.Game.Supermarket;

/// <summary>An empty place of the goods swap.</summary>
public sealed class NewGoodsDisplayAnim3 : GoodsPlace
{
    protected override void Count() => ReplenishmentGame2.Instance.MoveInAddScore(Owner);
}
