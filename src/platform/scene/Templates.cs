namespace LittleLadle.Platform;

/// <summary>Sleeping objects that the game copies, known by a resource path and built when first asked for.</summary>
public static class Templates
{
    static readonly RunLocal<Dictionary<string, Lazy<SceneObject>>> byPath = new(() => []);

    public static IReadOnlyCollection<string> Paths => byPath.Value.Keys;

    public static void Add(string path, Func<SceneObject> build) => byPath.Value[path] = new(() => Build(build));

    /// <summary>The template, or null when there is none under this path.</summary>
    public static SceneObject? Load(string path) => byPath.Value.GetValueOrDefault(path)?.Value;

    /// <summary>Builds a template that has no path, for a field that holds one.</summary>
    public static SceneObject Build(Func<SceneObject> build)
    {
        SceneObject template = null!;
        World.Assemble(() => template = build().AsTemplate());
        return template;
    }
}
