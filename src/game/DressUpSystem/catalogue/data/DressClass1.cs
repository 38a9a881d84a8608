namespace LittleLadle.Game.DressUpSystem;

/// <summary>A category of the catalogue, with the icon of its button.</summary>
public sealed class DressClass1
{
    public DressType type;
    public SceneObject? iconPrefab;
}
