namespace LittleLadle.Game.DressUpSystem;

/// <summary>All the things of one type.</summary>
public sealed class DressDataList
{
    public DressType type;
    public List<DressDataItem> dressItems = [];
}
