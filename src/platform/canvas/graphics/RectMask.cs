namespace LittleLadle.Platform;

/// <summary>Shows what is below its object only inside the object's rectangle.</summary>
public sealed class RectMask : Mask
{
    Box Window => Owner.Rect?.Bounds ?? default;

    internal override bool LetsThrough(Vector2 local) => Window.Contains(local);

    internal override int Open(Painter painter, ReadOnlySpan<DrawItem> masked)
    {
        painter.Matrix = Matrix;
        return painter.Clip(Window);
    }
}
