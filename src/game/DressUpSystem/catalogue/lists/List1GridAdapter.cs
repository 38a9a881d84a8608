namespace LittleLadle.Game.DressUpSystem;

/// <summary>Fills the cells of the category list.</summary>
public sealed class List1GridAdapter : CatalogueGrid<DressClass1, Class1GridAdapterItem>
{
    public void AddItemsAt(int index, IEnumerable<DressClass1> items)
    {
        Data.InsertRange(index, items);
        Refill();
    }

    public void RemoveItemsFrom(int index, int count)
    {
        Data.RemoveRange(index, count);
        Refill();
    }

    /// <summary>The first category has no cell while it is scrolled out of view, so it is fetched back.</summary>
    public void ClickDefaultBtn()
    {
        if (HolderOf(0) is null)
            JumpTo(0);
        HolderOf(0)?.gridAdapterItem.BtnClick();
    }

    protected override void Fill(MyGridItemViewsHolder<Class1GridAdapterItem> holder) =>
        holder.gridAdapterItem.SetData(Data[holder.Index]);
}
