namespace LittleLadle.Game.Core;

/// <summary>The look-up behind <see cref="Singleton{T}"/>, also for a manager that needs another base class.</summary>
public static class SceneWide<T>
    where T : Behaviour, new()
{
    static readonly RunLocal<T?> _instance = new();

    /// <summary>The scene's <typeparamref name="T"/>; without one on an active object, a new one.</summary>
    public static T Instance =>
        Existing ?? new SceneObject("(singleton) " + typeof(T).Name).Add<T>(created => _instance.Value = created);

    /// <summary>Makes the run's room for the one, as a scene that has it is built: the first question may come in a
    /// frame that makes nothing else.</summary>
    public static void MakeRoom() => _ = _instance.Value;

    /// <summary>The same, but never makes one.</summary>
    public static T? Existing => _instance.Value = _instance.Value.IfAlive() ?? World.FindFirst<T>();

    /// <summary>The same, but makes one by copying the template that bears the name of the type.</summary>
    public static T ExistingOrFromTemplate =>
        Existing
        ?? Templates.Load(typeof(T).Name)?.Copy().Get<T>()
        ?? throw new InvalidOperationException($"There is no template \"{typeof(T).Name}\".");
}
