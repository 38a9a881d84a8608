namespace LittleLadle.Game.Supermarket;

/// <summary>An empty place of a <see cref="NewGoodsMoveInGame"/>.</summary>
public sealed class NewGoodsDisplayAnim : GoodsPlace
{
    protected override void Count() => NewGoodsMoveInGame.Instance.AddScore();

    protected override void OnStart()
    {
        MyUGUI.FadeImmediate(Owner, 0);
        // Found now, so that the first count, which comes on a timer, has nothing to look up.
        _ = SceneWide<NewGoodsMoveInGame>.Existing;
    }
}
