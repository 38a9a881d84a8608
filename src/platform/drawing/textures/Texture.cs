using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>A picture whose pixels the game reads and writes. Row 0 is at the bottom; a new one is transparent.</summary>
public sealed class Texture : ISharedAsset
{
    readonly Pixel[] pixels;

    public Texture(int width, int height)
        : this(width, height, cleared: true) { }

    /// <param name="cleared">False for a texture all of whose pixels are written before it is read.</param>
    Texture(int width, int height, bool cleared)
    {
        (Width, Height) = (Math.Max(width, 0), Math.Max(height, 0));
        pixels = cleared ? new Pixel[Width * Height] : GC.AllocateUninitializedArray<Pixel>(Width * Height);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public PixelArea Area => new(0, 0, Width, Height);

    /// <summary>All pixels, row after row from the bottom.</summary>
    public Span<Pixel> Pixels => pixels;

    /// <summary>Its copy for the screen, while it is being shown.</summary>
    internal TextureTiles? Tiles { get; set; }

    /// <summary>Outside the texture a read gives transparent black and a write does nothing.</summary>
    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * Width + x] : Rgba.Clear;
        set
        {
            if (Contains(x, y))
                pixels[y * Width + x] = (Pixel)value;
        }
    }

    /// <summary>The picture in a PNG file's bytes, or null when they are damaged.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> png) => TextureCodec.Decode(png);

    /// <summary>The same, shrunk as it is read where it is wider or taller than the room given, so that it just fits.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> png, int widest, int tallest) =>
        TextureCodec.Decode(png, widest, tallest);

    public byte[] ToPng() => TextureCodec.Encode(this);

    /// <summary>
    /// A texture whose pixels are anything at first, for one that is about to be written all over: a large one is then
    /// not cleared for nothing.
    /// </summary>
    internal static Texture Unwritten(int width, int height) => new(width, height, cleared: false);

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    public Span<Pixel> Row(int y) => pixels.AsSpan(y * Width, Width);

    public void Fill(Rgba colour) => Pixels.Fill((Pixel)colour);

    public Texture Copy() => Copy(Area);

    /// <summary>A new texture of this area. What lies outside the source gets the colour <paramref name="outside"/>.</summary>
    public Texture Copy(PixelArea area, Rgba outside = default)
    {
        var copy = Unwritten(area.Width, area.Height);
        var shared = area.Within(Area);
        if (shared != area)
            copy.Fill(outside);
        for (int y = shared.Bottom; y < shared.Top && !shared.IsEmpty; y++)
            Row(y)[shared.Left..shared.Right].CopyTo(copy.Row(y - area.Bottom)[(shared.Left - area.Left)..]);
        return copy;
    }

    /// <summary>Makes what was written show on the screen.</summary>
    public void Upload() => Upload(Area);

    /// <summary>The same for a part, at the cost of that part alone.</summary>
    public void Upload(PixelArea changed) => Tiles?.Invalidate(changed);

    internal PinnedGCHandle<Pixel[]> Pin() => new(pixels);
}
