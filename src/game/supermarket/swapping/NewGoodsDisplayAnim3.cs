namespace LittleLadle.Game.Supermarket;

/// <summary>An empty place of the goods swap.</summary>
public sealed class NewGoodsDisplayAnim3 : GoodsPlace
{
    protected override void Count() => ReplenishmentGame2.Instance.MoveInAddScore(Owner);

    // Found now, so that the first count, which comes on a timer, has nothing to look up.
    protected override void OnStart() => _ = SceneWide<ReplenishmentGame2>.Existing;
}
