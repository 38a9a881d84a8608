namespace LittleLadle.Platform;

/// <summary>The scenes that this run can load, each a name and the code that builds its objects.</summary>
public static class SceneCatalog
{
    static readonly RunLocal<OrderedDictionary<string, Action>> scenes = new(() => []);

    /// <summary>In the order of their indices.</summary>
    public static IReadOnlyList<string> Names => scenes.Value.Keys;

    public static void Add(string name, Action build) => scenes.Value[name] = build;

    public static bool Has(string name) => scenes.Value.ContainsKey(name);

    public static int IndexOf(string name) => scenes.Value.IndexOf(name);

    /// <summary>Builds a scene without playing it, and returns its sleeping roots.</summary>
    public static List<SceneObject> Assemble(string name)
    {
        var roots = World.Assemble(scenes.Value[name]);
        // Readied with the load rather than by the first play of each clip, which may fall in the quietest frame.
        List<SkeletalAnimPlayer> rigs = [];
        foreach (var root in roots)
            root.CollectBelow(rigs, inactiveToo: true);
        foreach (var rig in rigs)
            rig.Prepare();
        return roots;
    }
}
