namespace LittleLadle.Platform;

/// <summary>
/// One run of the app on the calling thread: it steps the frames and owns every <see cref="RunLocal{T}"/> value, so
/// that nothing is left over once it is disposed.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    static Host? current;

    readonly List<IDisposable> owned = [];
    readonly List<Action> endOfFrame = [];

    // Room for every run-local that the game has, generic singletons and all, and for those that the process has
    // made so far: a table that grew would do so in the middle of play, when a late one is first asked for.
    object?[] slots = new object?[Math.Max(1024, 2 * RunSlots.Taken)];

    public Host()
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a host.");
        current = this;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    /// <summary>True once the game has asked to end; whoever steps the frames then stops.</summary>
    public bool WantsToQuit { get; private set; }

    internal bool IsInFrame { get; private set; }

    /// <summary>Whether the calling thread has a run.</summary>
    public static bool IsRunning => current is not null;

    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Runs an action once, after the current frame has been drawn.</summary>
    public static void AtEndOfFrame(Action action) => Current.endOfFrame.Add(action);

    /// <summary>Tells every running behaviour that the window was minimised, or is back.</summary>
    public void SetInBackground(bool inBackground)
    {
        Renderer.ForgetShown();
        Lifecycle.Current.TellBackground(inBackground);
        Speakers.Mixer?.IsPaused = inBackground;
        Preferences.Save();
    }

    /// <summary>Plays one frame that is <paramref name="seconds"/> long.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        var lifecycle = Lifecycle.Current;
        IsInFrame = true;
        Clock.Advance(seconds);
        // What runs between one frame's drawing and the pointer of the next may move what the pointer finds there.
        if (SceneDirector.Arriving is not null)
            Renderer.ForgetShown();
        SceneDirector.ContinueLoading();
        if (Inbox.Current.Deliver())
            Renderer.ForgetShown();
        Microphone.Listen();
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        PointerRouter.Route();

        lifecycle.RunStarts();
        lifecycle.RunUpdates();
        RunningTweens.Current.Step();
        Overlaps.Current.Step();

        DelayedCalls.Current.RunDue();
        // What was switched on since the first starts must not be drawn before it has set itself up.
        lifecycle.RunStarts();
        lifecycle.RunLateUpdates();
        lifecycle.RunDestroys();
        SoundGroupPlayer.StartDue();
        Speakers.FollowVolumes();
        Preferences.SaveIfDue();
        draw?.Invoke();
        RunEndOfFrame();
        IsInFrame = false;
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Lifecycle.Current.TellQuit();
            World.Clear(keptToo: true);
            for (int i = owned.Count - 1; i >= 0; i--)
                owned[i].Dispose();
        }
        finally
        {
            current = null;
        }
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    internal void Own(IDisposable value) => owned.Add(value);

    void RunEndOfFrame()
    {
        int count = endOfFrame.Count;
        if (count > 0)
            Renderer.ForgetShown();
        for (int i = 0; i < count; i++)
            Guard.Run(endOfFrame[i]);
        endOfFrame.RemoveRange(0, count);
    }
}
