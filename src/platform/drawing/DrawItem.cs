namespace LittleLadle.Platform;

/// <summary>A graphic with all that it inherits from the tree above it.</summary>
/// <param name="Matrix">From its own units to the world.</param>
/// <param name="Opacity">Of the groups above it, without its own tint.</param>
/// <param name="TakesInput">Its own flag and those of the groups above it.</param>
/// <param name="Clip">The innermost mask around it.</param>
/// <param name="IsDrawnScaled">
/// Whether <see cref="Matrix"/> holds a <see cref="SceneObject.DrawnScale"/> of the tree above it, which the pointer
/// ignores.
/// </param>
public readonly record struct DrawItem(
    Graphic Graphic,
    Matrix3x2 Matrix,
    float Opacity,
    bool TakesInput,
    Mask? Clip,
    bool IsDrawnScaled = false
)
{
    /// <summary>The upright box around it in the world.</summary>
    public Box WorldBounds => Graphic.Bounds.Transformed(Matrix);

    /// <summary>Whether it lies under a world point and no mask cuts it off there.</summary>
    public bool Covers(Vector2 world)
    {
        var matrix = IsDrawnScaled ? Graphic.Owner.WorldMatrix : Matrix;
        if (!Matrix3x2.Invert(matrix, out var toLocal) || !Graphic.Contains(Vector2.Transform(world, toLocal)))
            return false;
        for (var mask = Clip; mask is not null; mask = mask.Outer)
            if (!mask.LetsThrough(mask.Owner.ToLocal(world)))
                return false;
        return true;
    }
}
