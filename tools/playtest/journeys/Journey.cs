using System.Runtime.ExceptionServices;

namespace LittleLadle.Playtest;

/// <summary>A way through the game from its start screen: the child's choices, and what she must have at the end.</summary>
public abstract class Journey(string name, string story)
{
    /// <summary>Every journey class that can be made without arguments, by name.</summary>
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Journey)) && type.GetConstructor([]) is not null && !type.IsAbstract
            )
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name, StringComparer.Ordinal),
    ];

    public string Name => name;

    public string Story => story;

    public static Journey Named(string name) => All.Single(journey => journey.Name == name);

    /// <summary>Plays it to its goal. Several threads may do so at once, so a journey keeps no state in fields.</summary>
    public Outcome Play(PlayOptions options)
    {
        using var child = new Child(options);
        try
        {
            Play(child);
            child.Run.Complain();
            return new(options, null, child.Diary, child.Run.Now, child.Run.ScenesSeen);
        }
        catch (PlaytestFailure failure)
        {
            return new(options, failure.Message, child.Diary, child.Run.Now, child.Run.ScenesSeen);
        }
    }

    /// <summary>Plays it once for each of the options, side by side.</summary>
    /// <remarks>
    /// The query plays some runs on the thread that asks for it, and a thread that hosts a game already, such as a
    /// test's, can host no second one. A task would not do: waited for before it starts, it runs on the waiting thread.
    /// </remarks>
    public Outcome[] PlayAll(IEnumerable<PlayOptions> runs)
    {
        Outcome[] outcomes = [];
        ExceptionDispatchInfo? failure = null;
        var asker = new Thread(() =>
        {
            try
            {
                outcomes = [.. runs.AsParallel().AsOrdered().Select(Play)];
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        asker.Start();
        asker.Join();
        failure?.Throw();
        return outcomes;
    }

    protected abstract void Play(Child child);
}
