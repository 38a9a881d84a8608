using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// The opacity of each pixel of a picture, one byte to a pixel, with row 0 at the bottom: all that a test of the pointer
/// against its shape reads, in a quarter of the memory of its colours.
/// </summary>
sealed unsafe class Opacities
{
    readonly byte[] alphas;

    Opacities(int width, int height, byte[] alphas) => (Width, Height, this.alphas) = (width, height, alphas);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>From 0 to 1; outside the picture 0.</summary>
    public float this[int x, int y] => (uint)x < Width && (uint)y < Height ? alphas[y * Width + x] / 255f : 0;

    /// <summary>A drawing's, at one pixel to a UI unit. Nothing is opaque where there is no drawing.</summary>
    public static Opacities Of(SvgPart? drawing)
    {
        if (drawing is null)
            return new(0, 0, []);
        using var image = drawing.Rasterise(1);
        var (width, height) = (image.Width, image.Height);
        byte[] alphas = GC.AllocateUninitializedArray<byte>(width * height);
        var layout = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        fixed (byte* start = alphas)
            if (!image.ReadPixels(layout, (nint)start, width))
                Array.Clear(alphas);
        // The image's rows run from the top.
        byte[] row = new byte[width];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            alphas.AsSpan(top * width, width).CopyTo(row);
            alphas.AsSpan(bottom * width, width).CopyTo(alphas.AsSpan(top * width));
            row.CopyTo(alphas.AsSpan(bottom * width));
        }
        return new(width, height, alphas);
    }
}
