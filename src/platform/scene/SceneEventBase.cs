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

    // Replaced whenever a listener leaves while the event is being raised or is bound before others, and otherwise
    // only filled in at its end, past every snapshot taken so far: so raising goes over a snapshot without making one.
    TListener[] listeners = [];
    int count;

    // How many raisings are going over the listeners now; while none is, a listener can leave in place.
    int raising;

    /// <param name="room">Free places that it keeps for listeners that behaviours add later, so that adding those allocates nothing.</param>
    private protected SceneEventBase(int room) => (Room, listeners) = (room, room == 0 ? [] : new TListener[room]);

    int Room { get; }

    private protected ReadOnlySpan<TListener> Listeners => listeners.AsSpan(0, count);

    /// <summary>The listeners to raise, which stay as they are until <see cref="EndRaising"/>, whoever leaves.</summary>
    private protected ReadOnlySpan<TListener> BeginRaising()
    {
        raising++;
        return Listeners;
    }

    private protected void EndRaising() => raising--;

    /// <summary>For scenes: the listener stays for good, and follows a copy of its object.</summary>
    public void Bind(TListener listener)
    {
        Replace([.. Listeners[..boundCount], listener, .. Listeners[boundCount..]]);
        boundCount++;
    }

    /// <summary>For behaviours. A listener added twice fires twice.</summary>
    public void AddListener(TListener listener)
    {
        if (count == listeners.Length)
        {
            var roomier = new TListener[count + 1 + Room];
            Listeners.CopyTo(roomier);
            listeners = roomier;
        }
        listeners[count++] = listener;
    }

    /// <summary>Removes the listener as often as it was added; a scene's binding of it stays.</summary>
    public void RemoveListener(TListener listener)
    {
        if (raising > 0)
        {
            ReplaceWithout(listener);
            return;
        }
        int kept = boundCount;
        for (int i = boundCount; i < count; i++)
            if (!listeners[i].Equals(listener))
                listeners[kept++] = listeners[i];
        Forget(kept);
    }

    /// <summary>Removes all listeners but those that the scene bound.</summary>
    public void ClearListeners()
    {
        if (raising > 0)
            Replace(Listeners[..boundCount]);
        else
            Forget(boundCount);
    }

    // Apart, so that a removal between raisings makes no closure.
    void ReplaceWithout(TListener listener) =>
        Replace([.. Listeners.ToArray().Where((other, index) => index < boundCount || !other.Equals(listener))]);

    // Drops the listeners from this place on, in the array itself, which no raising goes over.
    void Forget(int kept)
    {
        Array.Clear(listeners, kept, count - kept);
        count = kept;
    }

    void Replace(ReadOnlySpan<TListener> kept)
    {
        listeners = kept.Length + Room == 0 ? [] : new TListener[kept.Length + Room];
        kept.CopyTo(listeners);
        count = kept.Length;
    }

    internal sealed override SceneEventBase CopyBound(Func<Delegate, Delegate> rebind)
    {
        var copy = (SceneEventBase<TListener>)MemberwiseClone();
        copy.raising = 0;
        copy.Replace(Array.ConvertAll(Listeners[..boundCount].ToArray(), listener => (TListener)rebind(listener)));
        return copy;
    }
}
