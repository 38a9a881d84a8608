using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>
/// Arranges its active children. It does so only when they or their sizes have changed, so that it does not fight
/// their own motion.
/// </summary>
public abstract class UiLayout : Behaviour
{
    readonly List<(UiRect Rect, Vector2 Size)> cells = [];
    Vector2 arrangedIn;

    /// <summary>The margin at the left and the right (x), and at the top and the bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top-left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the object as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsChildren { get; set; }

    /// <summary>The axis along which more children need more room: 0 is x, 1 is y.</summary>
    private protected abstract int GrowingAxis { get; }

    // A span, so that a layout goes over it without an enumerator.
    private protected ReadOnlySpan<(UiRect Rect, Vector2 Size)> Cells => CollectionsMarshal.AsSpan(cells);

    /// <summary>Brings the children into place now, without waiting for the end of the frame.</summary>
    public void Resolve()
    {
        var rect = Owner.GetOrAdd<UiRect>();
        if (!GatherCells() && rect.Size == arrangedIn)
            return;
        var needed = Measure();
        if (FitsChildren)
            rect.Size = rect.Size.WithElement(GrowingAxis, (needed + 2 * Padding)[GrowingAxis]);
        arrangedIn = rect.Size;
        var corner = rect.Bounds.Min + Padding + (arrangedIn - 2 * Padding - needed) * Alignment;
        Arrange(new Box(corner, corner + needed));
    }

    protected override void OnLateUpdate() => Resolve();

    /// <summary>The size of the block that the cells make up.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Box block);

    internal static void Place(UiRect cell, Box place)
    {
        cell.Size = place.Size;
        cell.Owner.LocalPosition = place.At(cell.Pivot);
    }

    /// <summary>Lists the children, and tells whether the list is another than before.</summary>
    bool GatherCells()
    {
        int count = 0;
        bool hasChanged = false;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, Rect: { } rect })
                continue;
            var cell = (rect, LayoutWish.SizeOf(rect));
            if (count == cells.Count || cells[count] != cell)
            {
                cells.Insert(count, cell);
                hasChanged = true;
            }
            count++;
        }
        hasChanged |= cells.Count > count;
        cells.RemoveRange(count, cells.Count - count);
        return hasChanged;
    }
}
