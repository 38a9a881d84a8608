namespace LittleLadle.Game.DressUpSystem;

/// <summary>One thing to wear: the templates of its icon, and of its pieces on the model's three layers.</summary>
public sealed class DressDataItem
{
    public int id;
    public SceneObject? iconPrefab;
    public SceneObject? prefab;
    public SceneObject? prefab2;
    public SceneObject? prefab3;
}
