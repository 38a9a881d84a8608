namespace LittleLadle.Game.Core;

/// <summary>Finds, adds, lists and clears an object's children.</summary>
public static class MethodExtensionForTransform
{
    public static SceneObject GetRoot(this SceneObject thing) => thing.Root;

    public static SceneObject AddChild(this SceneObject parent, string childName) => new(childName, parent);

    public static SceneObject AddChildRect(this SceneObject parent, string childName) =>
        WithRect(parent.AddChild(childName));

    public static SceneObject FindOrAddChild(this SceneObject parent, string childName) =>
        parent.Child(childName) ?? parent.AddChild(childName);

    public static SceneObject FindOrAddChildRect(this SceneObject parent, string childName) =>
        WithRect(parent.FindOrAddChild(childName));

    /// <summary>Every descendant of exactly this name.</summary>
    public static List<SceneObject> FindChilds(this SceneObject parent, string childName) =>
        [.. Descendants(parent).Where(child => child.Name == childName)];

    /// <summary>The first child with one of these names, as written or in lower case.</summary>
    public static SceneObject? FindFuzzy(this SceneObject parent, params string[] childNames) =>
        TransformSelecter.FindWithExpand(parent, childNames);

    /// <summary>The nearest living candidate; of two equally near, the earlier.</summary>
    public static SceneObject? GetClosestChild(this SceneObject thing, IReadOnlyList<SceneObject?> candidates)
    {
        var here = thing.Position;
        (SceneObject? Candidate, float Distance) closest = (null, float.PositiveInfinity);
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].IfAlive() is not { } candidate)
                continue;
            float distance = Vector2.Distance(here, candidate.Position);
            if (distance < closest.Distance)
                closest = (candidate, distance);
        }
        return closest.Candidate;
    }

    /// <summary>The direct children as they are now; the loop over them may move or destroy them.</summary>
    public static SceneObject[] GetAllChild(this SceneObject parent) => [.. parent.Children];

    /// <summary>Each direct child's component, and null for a child without one.</summary>
    public static T?[] GetAllChild<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => child.Get<T>())];

    public static SceneObject[] GetAllChildGO(this SceneObject parent) => parent.GetAllChild();

    public static SceneObject? GetRandomChild(this SceneObject parent) => GetRandomTran(parent.Children);

    public static SceneObject? GetRandomTran(this IReadOnlyList<SceneObject> transforms) =>
        ArrayTools.GetRandomItem(transforms);

    /// <summary>Only the child's name is lower-cased, so a start with capitals never matches.</summary>
    public static SceneObject? FindWithStartName(this SceneObject parent, string startName) =>
        parent.Children.FirstOrDefault(child =>
            child.Name.ToLowerInvariant().StartsWith(startName, StringComparison.Ordinal)
        );

    /// <summary>Every descendant whose name starts so, in any case.</summary>
    public static List<SceneObject> FindAllChildWithStartName(this SceneObject parent, string startName)
    {
        List<SceneObject> result = [];
        GetAllChildWithStartNameOneLayer(parent, startName, result);
        return result;
    }

    public static void GetAllChildWithStartNameOneLayer(
        SceneObject parent,
        string startName,
        List<SceneObject> result
    ) =>
        result.AddRange(
            Descendants(parent).Where(child => child.Name.StartsWith(startName, StringComparison.OrdinalIgnoreCase))
        );

    /// <summary>The start may be in any case; the end must be as written.</summary>
    public static List<SceneObject> FindAllChildWith(this SceneObject parent, string startName, string endName) =>
        parent
            .FindAllChildWithStartName(startName)
            .FindAll(child => child.Name.EndsWith(endName, StringComparison.Ordinal));

    public static void DestoryAllChild(this SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.DestroyNow();
    }

    static IEnumerable<SceneObject> Descendants(SceneObject parent) => parent.Tree().Skip(1);

    static SceneObject WithRect(SceneObject thing) => thing.GetOrAdd<UiRect>().Owner;
}
