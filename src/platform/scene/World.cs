namespace LittleLadle.Platform;

/// <summary>Everything that is playing: the root objects of the scene, and those kept from earlier ones.</summary>
public static class World
{
    static readonly RunLocal<List<SceneObject>> roots = new(() => []);
    static readonly RunLocal<List<SceneObject>?> underConstruction = new();

    public static IReadOnlyList<SceneObject> Roots => roots.Value;

    /// <summary>The list that a new object without a parent joins.</summary>
    internal static List<SceneObject> NewRoots => underConstruction.Value ?? roots.Value;

    /// <summary>Lets the object's whole tree live through scene loads.</summary>
    public static void Keep(SceneObject thing) => thing.Root.IsKept = true;

    /// <summary>An active object anywhere, by its name or by names separated by "/".</summary>
    public static SceneObject? Find(string path)
    {
        foreach (var start in roots.Value.SelectMany(root => root.Tree()))
            if (start.IsActiveInScene && SceneObject.Follow([start], path) is { IsActiveInScene: true } found)
                return found;
        return null;
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? FindFirst<T>()
        where T : class
    {
        foreach (var root in roots.Value)
            if (root.Active && root.FindBelow<T>() is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool inactiveToo = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in roots.Value)
            if (inactiveToo || root.Active)
                root.Collect(found, inactiveToo);
        return found;
    }

    /// <summary>Builds objects that stay asleep until all their fields are set, and then lets them in together.</summary>
    public static void Build(Action build) => Admit(Assemble(build));

    /// <summary>Builds objects outside the world, where nothing wakes, and returns their roots.</summary>
    public static List<SceneObject> Assemble(Action build)
    {
        var outer = underConstruction.Value;
        var built = underConstruction.Value = [];
        try
        {
            build();
            return built;
        }
        finally
        {
            underConstruction.Value = outer;
        }
    }

    internal static bool IsPlaying(List<SceneObject>? rootList) => rootList == roots.Value;

    internal static void Admit(List<SceneObject> assembled)
    {
        SceneObject[] newcomers = [.. assembled];
        foreach (var root in newcomers)
            root.MoveTo(NewRoots);
        SceneObject.Settle(newcomers);
    }

    internal static void Clear(bool keptToo)
    {
        // One at a time, since an object may ask for a fresh singleton as it goes.
        while (roots.Value.Find(root => keptToo || !root.IsKept) is { } root)
            root.DestroyNow();
    }
}
