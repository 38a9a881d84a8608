namespace LittleLadle.Game.Supermarket;

/// <summary>A game of which an area has at most one, and which says when the child is done with it.</summary>
public abstract class ShopGame<T> : Singleton<T>
    where T : ShopGame<T>, new()
{
    public readonly SceneEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();

    protected static void Celebrate()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
    }
}
