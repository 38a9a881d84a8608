namespace LittleLadle.Game.DressUpSystem;

/// <summary>A recycling list with one cell to each record of a catalogue.</summary>
public abstract class CatalogueGrid<TRecord, TCell> : RecyclingGrid<MyGridItemViewsHolder<TCell>>
    where TCell : CatalogueCell
{
    public override int Count => Data.Count;

    protected List<TRecord> Data { get; private set; } = [];

    public virtual void SetItems(IEnumerable<TRecord> items)
    {
        Data = [.. items];
        Refill();
    }

    public void JumpToLast() => JumpTo(Count - 1);
}
