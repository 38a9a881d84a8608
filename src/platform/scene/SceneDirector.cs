namespace LittleLadle.Platform;

/// <summary>Replaces the playing scene with another one of the <see cref="SceneCatalog"/>, always between frames.</summary>
public static class SceneDirector
{
    static readonly RunLocal<string> sceneName = new(() => "");
    static readonly RunLocal<SceneLoad?> pending = new();
    static readonly RunLocal<SceneEvent> sceneEnded = new(() => new());
    static readonly RunLocal<SceneEvent<string>> sceneBegan = new(() => new());
    static readonly RunLocal<Func<IReadOnlyList<SceneObject>, float>?> readiness = new();

    public static string SceneName => sceneName.Value;

    public static int SceneIndex => SceneCatalog.IndexOf(SceneName);

    /// <summary>The scene that is being loaded, if any.</summary>
    public static string? Arriving => pending.Value?.Name;

    /// <summary>While a scene that loads in the background is being built, before anything in it can be ready.</summary>
    internal static bool IsAssemblingInBackground => pending.Value is { InBackground: true, Roots: null };

    /// <summary>Raised when the old scene's objects have gone and the new ones have not yet woken.</summary>
    public static SceneEvent SceneEnded => sceneEnded.Value;

    /// <summary>Raised with the new scene's name, after its wakes and before its starts.</summary>
    public static SceneEvent<string> SceneBegan => sceneBegan.Value;

    /// <summary>
    /// How much of what a built scene, given by its objects, needs is ready, from 0 to 1. A load in the background
    /// waits for it.
    /// </summary>
    public static Func<IReadOnlyList<SceneObject>, float>? Readiness
    {
        get => readiness.Value;
        set => readiness.Value = value;
    }

    /// <summary>Loads a scene now or, from inside a frame, before the next one.</summary>
    public static void Load(string name)
    {
        if (Request(name, inBackground: false) is not null && !Host.Current.IsInFrame)
            ContinueLoading();
    }

    public static void Load(int index) => Load(SceneCatalog.Names.ElementAtOrDefault(index) ?? $"#{index}");

    /// <summary>Loads a scene while the old one plays on. An unknown name is logged and gives null.</summary>
    public static SceneLoad? LoadInBackground(string name) => Request(name, inBackground: true);

    internal static void ContinueLoading()
    {
        if (pending.Value is not { } load)
            return;
        if (load.Roots is null)
            Guard.Run(load, static load => load.Roots = SceneCatalog.Assemble(load.Name));
        if (load.Roots is not null)
        {
            float ready = load.InBackground ? Readiness?.Invoke(load.Roots) ?? 1 : 1;
            load.Progress = SceneLoad.Loaded * ready;
            if (ready < 1 || !load.AllowActivation)
                return;
        }
        pending.Value = null;
        load.Progress = 1;
        // A scene that failed to build has been logged, and the old one stays.
        if (load.Roots is not null)
            Begin(load.Name, load.Roots);
    }

    static SceneLoad? Request(string name, bool inBackground)
    {
        if (!SceneCatalog.Has(name))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }
        Happenings.CountSpawn();
        // The newest request wins; whoever waits for the one before must not wait for ever.
        pending.Value?.Progress = 1;
        return pending.Value = new SceneLoad(name, inBackground);
    }

    static void Begin(string name, List<SceneObject> roots)
    {
        World.Clear(keptToo: false);
        SceneEnded.Raise();
        sceneName.Value = name;
        World.Admit(roots);
        SceneBegan.Raise(name);
    }
}
