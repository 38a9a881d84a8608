using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>The slice of pie that a radial fill shows, kept until the fill changes.</summary>
sealed class Wedge
{
    /// <summary>Far enough out that three straight edges clear the corners of the unit box.</summary>
    const float Reach = 3;

    const int Edges = 3;

    (FillOrigin, bool, float) madeFor;
    SKPath? shape;

    public SKPath Shape(FillOrigin origin, bool clockwise, float amount)
    {
        if (shape is not null && madeFor == (origin, clockwise, amount))
            return shape;
        madeFor = (origin, clockwise, amount);
        float startTurns = origin switch
        {
            FillOrigin.Right => 0,
            FillOrigin.Bottom => 0.25f,
            FillOrigin.Left => 0.5f,
            _ => 0.75f,
        };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        for (int corner = 0; corner <= Edges; corner++)
        {
            var (sin, cos) = float.SinCosPi(2 * (startTurns + (clockwise ? amount : -amount) * corner / Edges));
            builder.LineTo(cos * Reach, sin * Reach);
        }
        shape?.Dispose();
        return shape = builder.Detach();
    }
}
