using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>The host's geometry and colours in the forms that the drawing library takes.</summary>
public static class SkiaConversions
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The painter's canvas has y down, like the images on it.</summary>
    public static SKRect ToSkia(this Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    public static SKColor ToSkia(this Rgba colour)
    {
        var (r, g, b, a) = (Pixel)colour;
        return new(r, g, b, a);
    }

    /// <summary>How long the two axes become.</summary>
    public static Vector2 Stretch(this in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public static float Largest(this Vector2 pair) => MathF.Max(pair.X, pair.Y);
}
