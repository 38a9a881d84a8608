namespace LittleLadle.Game.Core;

/// <summary>Makes sure that an object has, or has not, a component.</summary>
public static class MethodExtensionForQuellit
{
    /// <summary>The object's component, added when missing, and enabled if it is a behaviour.</summary>
    public static T GetOrAddComponent<T>(this SceneObject thing)
        where T : Component, new()
    {
        if (!thing.IsAlive())
            Log.Error("The object is missing.__type:" + typeof(T).Name);
        return Enable(thing?.GetOrAdd<T>())!;
    }

    public static T GetOrAddComponent<T>(this Component neighbour, bool enable = false)
        where T : Component, new() => enable ? Enable(neighbour.Owner.GetOrAdd<T>())! : neighbour.Owner.GetOrAdd<T>();

    public static void RemoveComponentTry<T>(this SceneObject thing)
        where T : Component => thing.Get<T>()?.DestroyNow();

    /// <summary>Visits the object and all below it, each parent before its children.</summary>
    public static void walk(this SceneObject thing, Action<SceneObject> action)
    {
        action(thing);
        foreach (var child in thing.GetAllChild())
            child.walk(action);
    }

    static T? Enable<T>(T? component)
        where T : Component
    {
        (component as Behaviour)?.Enabled = true;
        return component;
    }
}
