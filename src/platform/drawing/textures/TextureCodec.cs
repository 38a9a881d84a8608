using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>Turns textures into PNG files and drawn images, whose rows run from the top, and back.</summary>
static class TextureCodec
{
    /// <summary>No picture of ours is larger, so a file that says it is has been damaged.</summary>
    const int LongestSide = 8192;

    /// <summary>Photos are saved in the middle of play, so speed counts for more than size.</summary>
    static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>A picture to be shrunk is read whole first, and this many pixels are held for that in any case.</summary>
    const int LargestWholeArea = 1024 * 1024;

    /// <summary>More pixels than this many times the room given are only a waste, and the picture is refused.</summary>
    const int MostPixelsPerRoom = 4;

    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = LongestSide) =>
        Decode(file, int.MaxValue, int.MaxValue, longestSide);

    /// <summary>
    /// The picture, shrunk where it is wider or taller than the room given, so that it just fits; null for damaged
    /// bytes, and for a picture so much larger than its room that only reading it would cost more than it is worth.
    /// </summary>
    public static unsafe Texture? Decode(
        ReadOnlySpan<byte> file,
        int widest,
        int tallest,
        int longestSide = LongestSide
    )
    {
        if (file.IsEmpty)
            return null;
        fixed (byte* bytes = file)
        {
            // Read where they lie: a copy would be freed into the native allocator of a worker thread, which may
            // keep it.
            using var data = SKData.Create((nint)bytes, file.Length);
            using var codec = SKCodec.Create(data);
            return Decode(codec, widest, tallest, longestSide);
        }
    }

    static Texture? Decode(SKCodec? codec, int widest, int tallest, int longestSide)
    {
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= widest && height <= tallest)
            return DecodeWhole(codec);
        if (
            widest <= 0
            || tallest <= 0
            || (long)width * height > Math.Max(LargestWholeArea, MostPixelsPerRoom * (long)widest * tallest)
        )
            return null;
        // Premultiplied, since filtering straight alpha would bleed the colour of clear pixels; and held by the
        // collector, which has the memory again for the next, as the native allocator of a worker thread may not.
        var whole = GC.AllocateUninitializedArray<Pixel>(width * height);
        using (var pinned = new PinnedGCHandle<Pixel[]>(whole))
            if (codec.GetPixels(Premultiplied(width, height), Address(pinned)) != SKCodecResult.Success)
                return null;
        double shrink = Math.Max((double)width / widest, (double)height / tallest);
        int block = (int)shrink;
        var (across, down) = ((width + block - 1) / block, (height + block - 1) / block);
        var averaged = block == 1 ? whole : Average(whole, width, block, across, down);
        var fitted = Texture.Unwritten(
            Math.Clamp((int)Math.Round(width / shrink), 1, widest),
            Math.Clamp((int)Math.Round(height / shrink), 1, tallest)
        );
        var premultiplied = new Pixel[fitted.Width * fitted.Height];
        using (var source = new PinnedGCHandle<Pixel[]>(averaged))
        using (var target = new PinnedGCHandle<Pixel[]>(premultiplied))
        using (var from = new SKPixmap(Premultiplied(across, down), Address(source)))
        using (var to = new SKPixmap(Premultiplied(fitted.Width, fitted.Height), Address(target)))
        {
            if (!from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear)))
                return null;
            FillFromTop(fitted, (layout, pixels) => to.ReadPixels(layout, pixels, layout.RowBytes));
        }
        return fitted;
    }

    /// <summary>Each block of pixels of that side becomes one, their mean; those at the edges may be smaller.</summary>
    static Pixel[] Average(Pixel[] whole, int width, int block, int across, int down)
    {
        var averaged = new Pixel[across * down];
        var sums = new long[across * 4];
        int height = whole.Length / width;
        for (int row = 0; row < down; row++)
        {
            Array.Clear(sums);
            int rows = Math.Min(block, height - row * block);
            for (int y = row * block; y < row * block + rows; y++)
            for (int x = 0; x < width; x++)
            {
                var (pixel, sum) = (whole[y * width + x], x / block * 4);
                (sums[sum], sums[sum + 1]) = (sums[sum] + pixel.R, sums[sum + 1] + pixel.G);
                (sums[sum + 2], sums[sum + 3]) = (sums[sum + 2] + pixel.B, sums[sum + 3] + pixel.A);
            }
            for (int x = 0; x < across; x++)
            {
                int count = rows * Math.Min(block, width - x * block);
                averaged[row * across + x] = new(
                    Mean(sums[4 * x], count),
                    Mean(sums[4 * x + 1], count),
                    Mean(sums[4 * x + 2], count),
                    Mean(sums[4 * x + 3], count)
                );
            }
        }
        return averaged;
    }

    static byte Mean(long sum, int count) => (byte)((sum + count / 2) / count);

    static nint Address(PinnedGCHandle<Pixel[]> pinned) => Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Target, 0);

    static SKImageInfo Premultiplied(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static byte[] Encode(Texture texture)
    {
        if (texture.Area.IsEmpty)
            return [];
        using var bitmap = ToBitmap(texture, texture.Area);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Quick)!;
        return data.ToArray();
    }

    public static Texture FromImage(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        FillFromTop(texture, (layout, pixels) => image.ReadPixels(layout, pixels));
        return texture;
    }

    /// <summary>
    /// Premultiplied, since filtering straight alpha would bleed the colour of empty pixels. The rows are turned and
    /// multiplied in one pass, straight into the memory that the image keeps: a tile is made whenever a stroke touches
    /// it, in the middle of play.
    /// </summary>
    public static unsafe SKImage ToImage(Texture texture, PixelArea area)
    {
        var layout = Premultiplied(area.Width, area.Height);
        using var data = SKData.Create(layout.BytesSize);
        var target = new Span<Pixel>((void*)data.Data, area.Width * area.Height);
        for (int row = 0; row < area.Height; row++)
            Premultiply(
                texture.Row(area.Top - 1 - row)[area.Left..area.Right],
                target.Slice(row * area.Width, area.Width)
            );
        return SKImage.FromPixels(layout, data, layout.RowBytes);
    }

    /// <summary>Each colour times its opacity, rounded as the drawing library rounds it.</summary>
    internal static void Premultiply(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        var source = MemoryMarshal.Cast<Pixel, uint>(from);
        var target = MemoryMarshal.Cast<Pixel, uint>(to);
        int at = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; at + Vector256<uint>.Count <= source.Length; at += Vector256<uint>.Count)
                Premultiplied(Vector256.Create(source[at..])).CopyTo(target[at..]);
        for (; at < source.Length; at++)
            target[at] = Premultiplied(Vector256.Create(source[at])).GetElement(0);
    }

    /// <summary>
    /// Eight pixels, each in a word with red in its lowest byte. Red and blue are multiplied together, each in a half
    /// of the word, and green alone.
    /// </summary>
    static Vector256<uint> Premultiplied(Vector256<uint> pixels)
    {
        var (bytes, halves, half) = (
            Vector256.Create(0xFFu),
            Vector256.Create(0x00FF00FFu),
            Vector256.Create(0x00800080u)
        );
        var alpha = pixels >>> 24;
        var redBlue = (pixels & halves) * alpha + half;
        redBlue = ((redBlue + ((redBlue >>> 8) & halves)) >>> 8) & halves;
        var green = ((pixels >>> 8) & bytes) * alpha + Vector256.Create(128u);
        green = (green + (green >>> 8)) >>> 8 & bytes;
        return redBlue | green << 8 | alpha << 24;
    }

    static SKBitmap ToBitmap(Texture texture, PixelArea area)
    {
        var bitmap = new SKBitmap(Straight(area.Width, area.Height));
        var pixels = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        for (int row = 0; row < area.Height; row++)
            texture.Row(area.Top - 1 - row)[area.Left..area.Right].CopyTo(pixels[(row * area.Width)..]);
        return bitmap;
    }

    /// <summary>Has the pixels written straight into the texture, and then turns its rows over.</summary>
    static void FillFromTop(Texture texture, Action<SKImageInfo, nint> write)
    {
        using (var pinned = texture.Pin())
            write(Straight(texture.Width, texture.Height), Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Target, 0));
        texture.Pixels.Reverse();
        for (int row = 0; row < texture.Height; row++)
            texture.Row(row).Reverse();
    }

    static Texture? DecodeWhole(SKCodec codec)
    {
        var (texture, isWhole) = (new Texture(codec.Info.Width, codec.Info.Height), false);
        FillFromTop(texture, (layout, pixels) => isWhole = codec.GetPixels(layout, pixels) == SKCodecResult.Success);
        return isWhole ? texture : null;
    }

    static SKImageInfo Straight(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
