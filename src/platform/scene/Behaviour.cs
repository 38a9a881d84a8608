namespace LittleLadle.Platform;

/// <summary>A component that the host calls as its object wakes, starts, runs its frames and goes.</summary>
public abstract class Behaviour : Component
{
    // Made with the type, before the first behaviour wakes, so that no call is made for the first time in play.
    static readonly Action<Behaviour> wake = static self => self.OnWake();
    static readonly Action<Behaviour> enable = static self => self.OnEnable();
    static readonly Action<Behaviour> disable = static self => self.OnDisable();
    static readonly Action<Behaviour> start = static self => self.OnStart();
    static readonly Action<Behaviour> update = static self => self.OnUpdate();
    static readonly Action<Behaviour> lateUpdate = static self => self.OnLateUpdate();
    static readonly Action<Behaviour> destroy = static self => self.OnDestroy();

    [Copied]
    bool enabled = true;
    bool isAwake;

    /// <summary>A disabled behaviour gets no frames and no pointer calls; its delayed calls still run.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            CatchUp();
        }
    }

    /// <summary>True while it is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Calls one of this behaviour's methods by name after some seconds, unless it has gone by then.</summary>
    public void CallLater(string method, float delay)
    {
        // Looked up in the frame that asks, so that the frame in which it falls due has nothing to find.
        NamedCalls.Prepare(this, method);
        DelayedCalls.Current.Add(delay, () => NamedCalls.Call(this, method), owner: this, tag: method);
    }

    /// <summary>
    /// Calls one of this behaviour's methods by name, with the argument when the method takes one. False when it has no
    /// such method or has gone.
    /// </summary>
    public bool Receive(string method, object? argument = null) =>
        !IsDestroyed && NamedCalls.TryCall(this, method, argument);

    /// <summary>Looks up now what <see cref="Receive"/> would call, so that a call in the middle of play has nothing to find.</summary>
    public void PrepareReceive(string method, object? argument = null) =>
        NamedCalls.Prepare(this, method, argument?.GetType());

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Current.Cancel(this, method);

    public bool IsCallPending(string method) => DelayedCalls.Current.IsPending(this, method);

    /// <summary>Once, when the object is first active in the scene, even if the behaviour is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after every wake of the scene and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or is back (false).</summary>
    protected virtual void OnBackground(bool inBackground) { }

    /// <summary>The run is about to end; everything is still there.</summary>
    protected virtual void OnQuit() { }

    /// <summary>
    /// Makes the calls that are owed since the flags last changed. It looks only at the present state, so any of
    /// those calls may change the flags again.
    /// </summary>
    internal void CatchUp()
    {
        if (IsBeingSetUp)
            return;
        if (!isAwake && !isDying && Owner.IsActiveInScene)
        {
            isAwake = true;
            Guard.Run(this, wake);
        }
        bool shouldRun = enabled && !isDying && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Current.Join(this);
            Guard.Run(this, enable);
        }
        else
            Guard.Run(this, disable);
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(this, start);
    }

    internal void RunUpdate() => Guard.Run(this, update);

    internal void RunLateUpdate() => Guard.Run(this, lateUpdate);

    internal void RunBackground(bool inBackground) => Guard.Run(inBackground, OnBackground);

    internal void RunQuit() => Guard.Run(OnQuit);

    private protected sealed override void Leave()
    {
        CatchUp();
        if (isAwake)
            Guard.Run(this, destroy);
    }
}
