namespace LittleLadle.Game.Core;

/// <summary>Finds a direct child by its name as written or in lower case.</summary>
public static class TransformSelecter
{
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.Child(name) ?? parent.Child(name.ToLowerInvariant());

    public static SceneObject? FindWithExpand(SceneObject parent, params string[] names) =>
        names.Select(name => FindChild(parent, name)).FirstOrDefault(Liveness.IsAlive);
}
