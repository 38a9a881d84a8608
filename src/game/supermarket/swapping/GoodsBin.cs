namespace LittleLadle.Game.Supermarket;

/// <summary>The bin that swallows stale goods.</summary>
public abstract class GoodsBin : GoodsContainer
{
    const float FallSeconds = 1;

    // Room for the game that listens, which does so as its goods become ready, on a timer.
    /// <summary>Raised for each item that has reached the bottom.</summary>
    public readonly SceneEvent AddScoreEvent = new(room: 1);

    public override void AnimPlay(SceneObject targetGO) => DropIn(targetGO, FallSeconds, Landed);

    public virtual void AddScore() => AddScoreEvent.Raise();

    protected virtual void Landed() => AddScore();
}
