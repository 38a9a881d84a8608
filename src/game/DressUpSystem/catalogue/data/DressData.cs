namespace LittleLadle.Game.DressUpSystem;

/// <summary>Everything that there is to wear, by type and id.</summary>
public sealed class DressData : DressCatalogue<DressDataList>
{
    public void Clear() => dataList.Clear();

    /// <summary>Searches every list of the type. An id that is in none is logged and gives null.</summary>
    public DressDataItem? GetItemWithId(DressType type, int id)
    {
        var found = dataList
            .Where(list => list.type == type)
            .SelectMany(list => list.dressItems)
            .FirstOrDefault(item => item.id == id);
        if (found is null)
            Log.Warning("dressItem is not exist");
        return found;
    }
}
