namespace LittleLadle.Platform;

/// <summary>What events of any arguments share: a copy keeps the listeners that the scene bound, and only those.</summary>
public abstract class SceneEventBase
{
    internal abstract SceneEventBase CopyBound(Func<Delegate, Delegate> rebind);
}

/// <summary>The listeners of an event: first those bound by the scene, then those added in play.</summary>
public abstract class SceneEventBase<TListener> : SceneEventBase
    where TListener : Delegate
{
    int boundCount;

    /// <summary>Replaced, never changed, so that raising goes over a snapshot without making one.</summary>
    private protected TListener[] Listeners { get; private set; } = [];

    /// <summary>For scenes: the listener stays for good, and follows a copy of its object.</summary>
    public void Bind(TListener listener)
    {
        Listeners = [.. Listeners[..boundCount], listener, .. Listeners[boundCount..]];
        boundCount++;
    }

    /// <summary>For behaviours. A listener added twice fires twice.</summary>
    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes the listener as often as it was added; a scene's binding of it stays.</summary>
    public void RemoveListener(TListener listener) =>
        Listeners = [.. Listeners.Where((other, index) => index < boundCount || !other.Equals(listener))];

    /// <summary>Removes all listeners but those that the scene bound.</summary>
    public void ClearListeners() => Listeners = Listeners[..boundCount];

    internal sealed override SceneEventBase CopyBound(Func<Delegate, Delegate> rebind)
    {
        var copy = (SceneEventBase<TListener>)MemberwiseClone();
        copy.Listeners = Array.ConvertAll(Listeners[..boundCount], listener => (TListener)rebind(listener));
        return copy;
    }
}
