/*
 * Calls an event's listeners in order, each through Guard.Run. Every Raise goes over the snapshot
 * from BeginRaising, so a listener added meanwhile waits for the next raise, and one removed
 * meanwhile is still called.
 */
namespace LittleLadle.Platform;

/// <summary>An event without arguments. Raising is synchronous, ordered and re-entrant.</summary>
public class SceneEvent(int room = 0) : SceneEventBase<Action>(room)
{
    public void Raise()
    {
        var listeners = BeginRaising();
        try
        {
            foreach (var listener in listeners)
                Guard.Run(listener);
        }
        finally
        {
            // Skipped on a throw, this would leave the count of raisings above zero, and later
            // removals would copy the list instead of closing it up in place.
            EndRaising();
        }
    }
}

/// <summary>An event with one argument.</summary>
public class SceneEvent<T>(int room = 0) : SceneEventBase<Action<T>>(room)
{
    public void Raise(T argument)
    {
        var listeners = BeginRaising();
        try
        {
            foreach (var listener in listeners)
                Guard.Run(argument, listener);
        }
        finally
        {
            EndRaising();
        }
    }
}

/// <summary>An event with two arguments.</summary>
public class SceneEvent<T1, T2>(int room = 0) : SceneEventBase<Action<T1, T2>>(room)
{
    public void Raise(T1 first, T2 second)
    {
        var listeners = BeginRaising();
        try
        {
            // The listener travels in the tuple with both arguments, so the lambda captures
            // nothing and no closure is made per call.
            foreach (var listener in listeners)
                Guard.Run((listener, first, second), static call => call.listener(call.first, call.second));
        }
        finally
        {
            EndRaising();
        }
    }
}
