namespace LittleLadle.Game.Supermarket;

/// <summary>An empty place of a <see cref="NewGoodsMoveInGame2"/>.</summary>
public sealed class NewGoodsDisplayAnim2 : GoodsPlace
{
    protected override void Count() => NewGoodsMoveInGame2.Instance.AddScore();

    protected override void OnStart()
    {
        MyUGUI.FadeImmediate(Owner, 0);
        // Found now, so that the first count, which comes on a timer, has nothing to look up.
        _ = SceneWide<NewGoodsMoveInGame2>.Existing;
    }
}
