namespace LittleLadle.Game.Core;

/// <summary>Makes, switches and destroys objects, and does nothing for one that is missing.</summary>
public static class GameObjectTools
{
    /// <summary>A copy of the template at its parent's origin, unscaled.</summary>
    public static SceneObject CreateEntity(SceneObject template, SceneObject? parent)
    {
        var copy = template.Copy(parent);
        copy.LocalScale = Vector2.One;
        copy.LocalPosition = Vector2.Zero;
        copy.Name = copy.Name.Replace("(Clone)", "");
        return copy;
    }

    public static SceneObject? CreateEntity(string path, SceneObject? parent)
    {
        if (Templates.Load(path) is { } template)
            return CreateEntity(template, parent);
        Log.Warning("不存在的prefab");
        return null;
    }

    public static void Destroy(SceneObject? thing) => thing.IfAlive()?.Destroy();

    public static void Destroy(Component? behaviour) => Destroy(behaviour.IfAlive()?.Owner);

    public static void SetActive(SceneObject? thing, bool value) => thing.IfAlive()?.Active = value;

    public static void SetActive(Component? behaviour, bool value) => SetActive(behaviour.IfAlive()?.Owner, value);

    /// <summary>One entry gets the value, and all others its opposite.</summary>
    public static void SetActive(IReadOnlyList<SceneObject?> objects, int index, bool value)
    {
        for (int i = 0; i < objects.Count; i++)
            SetActive(objects[i], i == index ? value : !value);
    }
}
