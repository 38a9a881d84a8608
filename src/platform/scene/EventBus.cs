/*
 * Keeps an array of listeners for each record type in each run; adding and removing put a new
 * array in its place.
 */
namespace LittleLadle.Platform;

/// <summary>Carries a record to everyone who listens for its type. A destroyed component no longer listens.</summary>
public static class EventBus
{
    public static void StartListening<T>(Action<T> listener)
        where T : struct
    {
        // Removing it first keeps a listener from being called twice.
        StopListening(listener);
        Channel<T>.Listeners = [.. Channel<T>.Listeners, listener];
    }

    public static void StopListening<T>(Action<T> listener)
        where T : struct =>
        Channel<T>.Listeners = Array.FindAll(Channel<T>.Listeners, other => other != listener && !IsDeaf(other));

    public static void Trigger<T>(T record)
        where T : struct
    {
        // Walks the array it began with, so a listener added meanwhile first hears the next
        // record.
        foreach (var listener in Channel<T>.Listeners)
            if (!IsDeaf(listener))
                Guard.Run(record, listener);
    }

    static bool IsDeaf(Delegate listener) => listener.Target is SceneThing { IsDestroyed: true };

    static class Channel<T>
    {
        static readonly RunLocal<Action<T>[]> listeners = new(() => []);

        public static ref Action<T>[] Listeners => ref listeners.Value;
    }
}
