namespace LittleLadle.Game.DressUpSystem;

/// <summary>Keeps what the child has made so far, by whichever way she leaves: a door, the menu or the window's buttons.</summary>
public sealed class KeepOnLeaving : Behaviour
{
    /// <summary>Raised while everything in the scene is still there.</summary>
    public readonly SceneEvent keep = new();

    // Until the scene has started, nothing has been loaded, and saving would put emptiness in its place.
    bool isLoaded;

    protected override void OnStart() => isLoaded = true;

    protected override void OnDisable() => Keep();

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            Keep();
    }

    void Keep()
    {
        if (isLoaded)
            keep.Raise();
    }
}
