namespace LittleLadle.Game.Supermarket;

/// <summary>The bin that swallows stale goods.</summary>
public abstract class GoodsBin : GoodsContainer
{
    const float FallSeconds = 1;

    /// <summary>Raised for each item that has reached the bottom.</summary>
    public readonly SceneEvent AddScoreEvent = new();

    public override void AnimPlay(SceneObject targetGO) => DropIn(targetGO, FallSeconds, Landed);

    public virtual void AddScore() => AddScoreEvent.Raise();

    protected virtual void Landed() => AddScore();
}
