namespace LittleLadle.Game.DressUpSystem;

/// <summary>The ids of a category's items, in the order in which the list shows them.</summary>
public sealed class DressClass2
{
    public DressType type;
    public List<int> dressItems = [];
}
