namespace LittleLadle.Platform;

/// <summary>Runs game code on the host's behalf: what throws is logged and stops nothing else.</summary>
static class Guard
{
    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
