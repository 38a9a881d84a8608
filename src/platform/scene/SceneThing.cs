using System.Diagnostics.CodeAnalysis;

namespace LittleLadle.Platform;

/// <summary>
/// An object or a component: something that can be destroyed. Using a destroyed thing never throws and never shows.
/// </summary>
public abstract class SceneThing
{
    /// <summary>Set from the first moment of the teardown, so that a callback cannot start a second one.</summary>
    private protected bool isDying;

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyAtEndOfFrame(this);

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void Destroy(float delay) => DelayedCalls.Current.Add(delay, Destroy, owner: this);

    public abstract void DestroyNow();
}

/// <summary>Tells living things from missing and destroyed ones.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneThing? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : SceneThing => thing.IsAlive() ? thing : null;
}
