/*
 * Packs children along one axis: Measure adds up their lengths and gaps, Resolve positions that
 * block, and Arrange walks it with a running offset.
 */
namespace LittleLadle.Platform;

/// <summary>Lines its children up from left to right, or from top to bottom, each at its own size.</summary>
public sealed class LineLayout : UiLayout
{
    public bool IsVertical { get; set; }

    private protected override int GrowingAxis => IsVertical ? 1 : 0;

    private protected override Vector2 Measure()
    {
        var largest = Vector2.Zero;
        // Without children this is 0 gaps, not -1.
        float length = Spacing[GrowingAxis] * Math.Max(Cells.Length - 1, 0);
        foreach (var (_, size) in Cells)
        {
            largest = Vector2.Max(largest, size);
            length += size[GrowingAxis];
        }
        return largest.WithElement(GrowingAxis, length);
    }

    private protected override void Arrange(Box block)
    {
        float used = 0;
        foreach (var (rect, size) in Cells)
        {
            var room = block.Size - size;
            // Y points up, so a column fills from the top: in a block 100 high, a first child 30
            // high has its lower edge at 70. Alignment acts only across the line.
            var corner = block.Min + (room * Alignment).WithElement(GrowingAxis, IsVertical ? room.Y - used : used);
            Place(rect, new Box(corner, corner + size));
            used += (size + Spacing)[GrowingAxis];
        }
    }
}
