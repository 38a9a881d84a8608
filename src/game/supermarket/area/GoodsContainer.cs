namespace LittleLadle.Game.Supermarket;

/// <summary>A basket or a bin: goods glide above its opening, drop in, and stay there.</summary>
public abstract class GoodsContainer : DragItemAnimLauncher
{
    /// <summary>Holds what has dropped in.</summary>
    public SceneObject slot = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;

    protected void DropIn(SceneObject goods, float fallSeconds, Action landed)
    {
        Take(goods);
        goods.SetParent(slot);
        goods.TweenPosition(startPos.Position, TakeSeconds);
        this.After(TakeSeconds, () => goods.TweenPosition(endPos.Position, fallSeconds).Then(landed));
    }
}
