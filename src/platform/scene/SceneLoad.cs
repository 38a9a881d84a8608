namespace LittleLadle.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while a loaded scene waits to be let in.</summary>
    public const float Loaded = 0.9f;

    internal SceneLoad(string name, bool inBackground) => (Name, InBackground) = (name, inBackground);

    public string Name { get; }

    /// <summary>From 0 to <see cref="Loaded"/> while it loads, and 1 once it plays.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the loaded scene waits and the old one plays on.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool InBackground { get; }

    internal List<SceneObject>? Roots { get; set; }
}
