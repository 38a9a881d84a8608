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

    internal void Deliver()
    {
        for (int count = letters.Count; count > 0 && letters.TryDequeue(out var action); count--)
            Guard.Run(action);
    }
}
