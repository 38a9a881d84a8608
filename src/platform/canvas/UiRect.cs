namespace LittleLadle.Platform;

/// <summary>An object's rectangle, tied by anchors to the rectangle of its parent.</summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors, as fractions of the parent's rectangle. Moving them keeps the anchored position.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the rectangle that lies on the object's position, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>What its object asks of a layout, asked in every frame that the layout is worked out.</summary>
    internal Found<LayoutWish> Wish;

    /// <summary>The resolved size.</summary>
    public Vector2 Size
    {
        get => SizeIn(null);
        set => SizeDelta = value - AnchorSpanIn(null);
    }

    /// <summary>The rectangle in the object's own units.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around it in the world.</summary>
    public Box WorldBounds => Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Set on a root canvas, which always has the size of the screen.</summary>
    [field: Copied]
    internal bool IsScreen { get; set; }

    /// <summary>Where an anchored position of zero lies, in the parent's units.</summary>
    internal Vector2 AnchorOrigin => AnchorOriginIn(null);

    /// <summary>
    /// Its size, or where its anchored position of zero lies, for a parent whose size is already known, as it is to
    /// whoever walks the tree from the top: left unknown, the parent works it out, and its parent too where it
    /// stretches.
    /// </summary>
    internal Vector2 SizeIn(Vector2? parentSize) => IsScreen ? Screen.Size : AnchorSpanIn(parentSize) + SizeDelta;

    /// <inheritdoc cref="SizeIn"/>
    internal Vector2 AnchorOriginIn(Vector2? parentSize)
    {
        if (Owner.Parent?.Rect is not { } parent)
            return IsScreen ? Screen.Camera : Vector2.Zero;
        var fraction = AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot;
        return fraction == Vector2.Zero ? Vector2.Zero : (parentSize ?? parent.Size) * fraction;
    }

    Vector2 AnchorSpanIn(Vector2? parentSize) =>
        AnchorMin != AnchorMax && Owner.Parent?.Rect is { } parent
            ? (parentSize ?? parent.Size) * (AnchorMax - AnchorMin)
            : default;

    /// <summary>Ties it to one point of its parent: (0, 1) is the top-left corner.</summary>
    public void AnchorAt(Vector2 fraction) => AnchorMin = AnchorMax = fraction;

    /// <summary>Sets the anchors of one axis (0 is x, 1 is y) and keeps those of the other.</summary>
    public void AnchorAlong(int axis, float from, float to) =>
        (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, from), AnchorMax.WithElement(axis, to));

    /// <summary>Where a world point lies, as fractions of the width and the height.</summary>
    public Vector2 FractionAt(Vector2 world) => Owner.ToLocal(world) / Size + Pivot;

    /// <summary>Makes it cover its parent, whatever size that has.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Owner.AnchoredPosition = Vector2.Zero;
    }
}
