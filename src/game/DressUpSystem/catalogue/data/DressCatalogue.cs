namespace LittleLadle.Game.DressUpSystem;

/// <summary>A list of records that the lists and the model of a screen read together.</summary>
public abstract class DressCatalogue<TRecord> : ISharedAsset
{
    public List<TRecord> dataList = [];

    public int GetDataCount() => dataList.Count;

    public void AddItem(TRecord item) => dataList.Add(item);

    public TRecord GetItem(int index) => dataList[index];
}
