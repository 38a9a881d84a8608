/*
 * Places children by index alone: Resolve asks Measure for the block's size, then has Arrange fill
 * it, both through the same CellGrid arithmetic.
 */
namespace LittleLadle.Platform;

/// <summary>Sets its children in rows of equal cells, in reading order.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = 1;

    private protected override int GrowingAxis => 1;

    CellGrid Grid => new(CellSize, Spacing, Columns, RunsSideways: false);

    private protected override Vector2 Measure() => Grid.SizeOf(Cells.Length);

    private protected override void Arrange(Box block)
    {
        // Place gives each child the cell size, whatever size it had.
        for (int i = 0; i < Cells.Length; i++)
            Place(Cells[i].Rect, Grid.PlaceOf(i, topLeft: block.At(Vector2.UnitY)));
    }
}
