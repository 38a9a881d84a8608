namespace LittleLadle.Platform;

/// <summary>Runs actions later in game time. They have no owner and outlive scenes; even a delay of 0 is not synchronous.</summary>
public static class DelayScheduler
{
    public static void Run(float delay, Action action, string? tag = null) =>
        DelayedCalls.Current.Add(delay, action, tag: tag);

    /// <summary>Runs the action in the next frame.</summary>
    public static void SkipFrame(Action action) => DelayedCalls.Current.Add(0, action, framesToSkip: 1);

    public static void Cancel(params ReadOnlySpan<string> tags)
    {
        foreach (string tag in tags)
            DelayedCalls.Current.Cancel(owner: null, tag);
    }

    public static void CancelAll() => DelayedCalls.Current.Cancel(owner: null, tag: null);
}
