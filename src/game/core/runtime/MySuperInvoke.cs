namespace LittleLadle.Game.Core;

/// <summary>Runs an action later in game time; one that fails is logged and the game goes on.</summary>
public sealed class MySuperInvoke : Behaviour
{
    public static void Run(float delay, Action action) => Run(delay, null, action);

    public static void Run(float delay, string? tag, Action action)
    {
        try
        {
            DelayScheduler.Run(delay, () => RunGuarded(action), tag);
        }
        catch (Exception exception)
        {
            Log.Error("MySuperInvoke2:" + exception);
        }
    }

    public static void Kill(params ReadOnlySpan<string> tags) => DelayScheduler.Cancel(tags);

    public static void KillAll() => DelayScheduler.CancelAll();

    /// <summary>Lets an object take the usual start message and do nothing.</summary>
    public void Play() { }

    static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error("MySuperInvoke:" + exception);
        }
    }
}
