using System.Runtime.InteropServices;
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

    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = LongestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide ? null : DecodeWhole(codec);
    }

    /// <summary>
    /// The picture, shrunk where it is wider or taller than the room given, so that it just fits; null for damaged
    /// bytes, and for a picture so much larger than its room that only reading it would cost more than it is worth.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int widest, int tallest, int longestSide = LongestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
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
        // Premultiplied, since filtering straight alpha would bleed the colour of clear pixels.
        using var whole = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
            return null;
        double shrink = Math.Max((double)width / widest, (double)height / tallest);
        using var fitted = new SKBitmap(
            new SKImageInfo(
                Math.Clamp((int)Math.Round(width / shrink), 1, widest),
                Math.Clamp((int)Math.Round(height / shrink), 1, tallest),
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            )
        );
        if (!whole.ScalePixels(fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
            return null;
        using var image = SKImage.FromBitmap(fitted);
        return FromImage(image);
    }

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

    /// <summary>Premultiplied, since filtering straight alpha would bleed the colour of empty pixels.</summary>
    public static SKImage ToImage(Texture texture, PixelArea area)
    {
        using var straight = ToBitmap(texture, area);
        using var source = straight.PeekPixels();
        var image = SKImage.Create(straight.Info.WithAlphaType(SKAlphaType.Premul));
        using var target = image.PeekPixels();
        source.ReadPixels(target);
        return image;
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
