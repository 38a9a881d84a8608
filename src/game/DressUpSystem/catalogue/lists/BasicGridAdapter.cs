namespace LittleLadle.Game.DressUpSystem;

/// <summary>Fills the cells of the item list, and lights the one that was tapped last.</summary>
public sealed class BasicGridAdapter : CatalogueGrid<DressDataItem, Class2GridAdapterItem>
{
    const int None = -1;

    public int selectedIndex = None;

    /// <summary>The cells become as high as the first icon.</summary>
    public override void SetItems(IEnumerable<DressDataItem> items)
    {
        List<DressDataItem> records = [.. items];
        if (records is [{ iconPrefab.Rect: { } icon }, ..])
            CellTemplate.GetOrAdd<LayoutWish>().PreferredHeight = icon.Size.Y;
        selectedIndex = None;
        base.SetItems(records);
    }

    protected override void Fill(MyGridItemViewsHolder<Class2GridAdapterItem> holder)
    {
        var (index, cell) = (holder.Index, holder.gridAdapterItem);
        cell.SetData(Data[index], index == selectedIndex, () =>
        {
            selectedIndex = index;
            cell.BtnClick();
            Refill();
        });
    }
}
