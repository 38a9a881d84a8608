namespace LittleLadle.Platform;

/// <summary>
/// An object or a component: something that can be destroyed. Using a destroyed thing never throws and never shows.
/// </summary>
public abstract class SceneThing
{
    /// <summary>Set from the first moment of the teardown, so that a callback cannot start a second one.</summary>
    private protected bool isDying;

    private protected SceneThing() => Happenings.CountSpawn();

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtEndOfFrame(this);

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void Destroy(float delay) => DelayedCalls.Current.Add(delay, Destroy, owner: this);

    public abstract void DestroyNow();
}
