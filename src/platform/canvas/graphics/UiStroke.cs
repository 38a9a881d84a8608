using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A band with round ends through points in its object's own units. It is drawn in one go, so it fades evenly.</summary>
public sealed class UiStroke : Graphic
{
    (SKPath Path, Vector2[] Points)? traced;

    public UiStroke() => TakesPointer = false;

    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            // Traced as soon as the points are given, so that a first draw that needs the path, say as the band fades
            // in, has nothing to make.
            Traced();
        }
    } = [];

    public float Width { get; set; } = 6;

    public override void Draw(Painter painter)
    {
        if (!painter.TryDrawBand(Points, Width, Tint))
            painter.DrawStroke(Traced(), Width, Tint);
    }

    /// <summary>The path through the points; a copy, whose points were given it behind the setter, traces its own.</summary>
    SKPath Traced()
    {
        if (traced is var (path, points) && points == Points)
            return path;
        traced?.Path.Dispose();
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(Points, point => new SKPoint(point.X, -point.Y)), close: false);
        traced = (builder.Detach(), Points);
        return traced.Value.Path;
    }
}
