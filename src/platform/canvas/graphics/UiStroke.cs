using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A band with round ends through points in its object's own units. It is drawn in one go, so it fades evenly.</summary>
public sealed class UiStroke : Graphic
{
    SKPath? path;

    public UiStroke() => TakesPointer = false;

    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            path?.Dispose();
            path = null;
        }
    } = [];

    public float Width { get; set; } = 6;

    // One that can never be drawn in pieces is traced as it is made, not in the frame in which it first shows.
    private protected override void OnSetUp()
    {
        if (Tint.A < 1)
            path ??= Trace();
    }

    public override void Draw(Painter painter)
    {
        if (!painter.TryDrawBand(Points, Width, Tint))
            painter.DrawStroke(path ??= Trace(), Width, Tint);
    }

    SKPath Trace()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(Points, point => new SKPoint(point.X, -point.Y)), close: false);
        return builder.Detach();
    }
}
