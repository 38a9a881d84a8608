using System.Collections.Concurrent;

namespace LittleLadle.Platform;

/// <summary>Brings news from outside the game to the start of its next frame.</summary>
public sealed class Inbox
{
    static readonly RunLocal<Inbox> current = new(() => new());

    readonly ConcurrentQueue<Action> letters = [];

    /// <summary>The run's inbox. Work on other threads takes it along, and may post from there.</summary>
    public static Inbox Current => current.Value;

    public void Post(Action action) => letters.Enqueue(action);

    /// <summary>Runs what has been posted so far, and tells whether there was anything.</summary>
    internal bool Deliver()
    {
        bool any = false;
        for (int count = letters.Count; count > 0 && letters.TryDequeue(out var action); count--)
        {
            Guard.Run(action);
            any = true;
        }
        return any;
    }
}
