using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LittleLadle.Platform;

/// <summary>A drawing or a group of one, which any thread can rasterise at any scale.</summary>
/// <param name="area">Where it lies on the page, y down.</param>
sealed class SvgPart(Func<XElement> document, Box area, Vector2 offset, Vector2 border)
{
    public Vector2 Size => area.Size;

    public Vector2 Offset => offset;

    public Vector2 Border => border;

    /// <summary>What its pixels take at a scale.</summary>
    public long BytesAt(float pixelsPerUnit)
    {
        var pixels = PixelsAt(pixelsPerUnit);
        return (long)pixels.X * (long)pixels.Y * 4;
    }

    public SKImage Rasterise(float pixelsPerUnit)
    {
        var pixels = PixelsAt(pixelsPerUnit);
        var layout = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var memory = SKData.Create(layout.BytesSize);
        using var drawn = new SKPixmap(layout, memory.Data);
        using var surface = SKSurface.Create(drawn);
        using var svg = new SKSvg();
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.Translate(-area.Min.X, -area.Min.Y);
        // Read from the tree itself: written out as text first, a large drawing would leave megabytes of garbage.
        using (var reader = document().CreateReader())
            surface.Canvas.DrawPicture(svg.Load(reader));
        // A backdrop that is known to be opaque is drawn without blending, which software OpenGL feels.
        return SKImage.FromPixels(drawn.ComputeIsOpaque() ? layout.WithAlphaType(SKAlphaType.Opaque) : layout, memory);
    }

    Vector2 PixelsAt(float pixelsPerUnit) => Vector2.Max(Vector2.Round(Size * pixelsPerUnit), Vector2.One);

    public Texture ToTexture()
    {
        using var image = Rasterise(1);
        return TextureCodec.FromImage(image);
    }
}
