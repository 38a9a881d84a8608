namespace LittleLadle.Desktop;

/// <summary>
/// The first scene, built once on another thread in a run of its own that is then thrown away, while the game's own
/// run reads its command line and opens the window. Its build then finds the code loaded, the statics made and the
/// drawings read, and the first picture comes sooner.
/// </summary>
static class Rehearsal
{
    static readonly TaskCompletionSource<string?> scene = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Starts on what every scene needs, before it is known which comes first.</summary>
    public static void Begin() => new Thread(Run) { IsBackground = true, Name = "Rehearsal" }.UnsafeStart();

    /// <summary>Names the scene to build, or none: the run then stops at what every scene needs.</summary>
    public static void Of(string? name) => scene.TrySetResult(name);

    static void Run()
    {
        try
        {
            using var run = new Host();
            Content.Install();
            if (scene.Task.GetAwaiter().GetResult() is { } name && SceneCatalog.Has(name))
                SceneCatalog.Assemble(name);
        }
        catch (Exception)
        {
            // Only time is lost: the real build meets the same fault, and reports it.
        }
    }
}
