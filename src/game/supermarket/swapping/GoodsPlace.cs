namespace LittleLadle.Game.Supermarket;

/// <summary>An empty place on a shelf, in which the new goods that are meant for it settle with a sparkle.</summary>
public abstract class GoodsPlace : DragItemAnimLauncher
{
    const float CountsAt = TakeSeconds + 1;

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO, onTop: true);
        targetGO.SetParent(Owner.Parent);
        targetGO.TweenPosition(Owner.Position, TakeSeconds);
        this.After(TakeSeconds, () => ParticleManager.SmallSuccess(Owner));
        this.After(TakeSeconds, MyPlaySound.SmallSuccess);
        this.After(CountsAt, Count);
    }

    /// <summary>Tells its game.</summary>
    protected abstract void Count();
}
