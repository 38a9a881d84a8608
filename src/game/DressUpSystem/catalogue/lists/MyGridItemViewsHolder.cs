/*
 * Looks its cell up when the views are collected; before that gridAdapterItem is null despite its
 * type.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>One cell of a catalogue's list.</summary>
public sealed class MyGridItemViewsHolder<TCell> : CellHolder
    where TCell : CatalogueCell
{
    public TCell gridAdapterItem { get; private set; } = null!;

    public override void CollectViews() => gridAdapterItem = Root.Require<TCell>();
}
