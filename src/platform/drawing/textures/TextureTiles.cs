using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// A texture as the screen has it: in tiles, so that a brush stroke sends only the ones that it touched. A tile that is
/// changed in part is drawn on a surface of its own from then on, and only what changed is drawn on it again.
/// </summary>
sealed class TextureTiles : IDisposable
{
    const int Side = 176;

    static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    readonly Texture texture;
    readonly SKImage?[] images;
    readonly int columns;

    /// <summary>Which of the tiles that are made hold nothing but clear pixels.</summary>
    readonly bool[] clear;

    /// <summary>The surfaces of the tiles that have been changed in part, once any has.</summary>
    SKSurface?[]? surfaces;

    /// <summary>What has changed on each surface since its tile's image was taken.</summary>
    PixelArea[]? changes;

    static bool hasLetGoOfASurface;

    /// <summary>What <see cref="UniformAlpha"/> found, until the next upload; null before it looks.</summary>
    int? uniformAlpha;

    public TextureTiles(Texture texture)
    {
        this.texture = texture;
        columns = (texture.Width + Side - 1) / Side;
        images = new SKImage?[columns * ((texture.Height + Side - 1) / Side)];
        clear = new bool[images.Length];
        texture.Tiles = this;
        Discards.Prepare();
    }

    public int Count => images.Length;

    /// <summary>How many frames have been drawn without it.</summary>
    public int IdleFrames { get; set; }

    /// <summary>The pixels that a tile shows.</summary>
    public PixelArea Shown(int tile)
    {
        var (left, bottom) = (tile % columns * Side, tile / columns * Side);
        return new PixelArea(left, bottom, left + Side, bottom + Side).Within(texture.Area);
    }

    /// <summary>The pixels that it holds: one more all round, so that filtering leaves no seams.</summary>
    public PixelArea Held(int tile) => Shown(tile).Grown(1).Within(texture.Area);

    public SKImage Image(int tile) => images[tile] ?? Make(tile);

    public bool IsMade(int tile) => images[tile] is not null;

    /// <summary>Whether a tile that is made holds nothing but clear pixels, as a painting does where it is unpainted.</summary>
    public bool IsClear(int tile) => images[tile] is not null && clear[tile];

    /// <summary>Takes the image of a tile that was drawn elsewhere, of the pixels that it holds, unless it has one.</summary>
    public void Adopt(int tile, SKImage image)
    {
        if (images[tile] is null)
            (images[tile], clear[tile]) = (image, false);
        else
            LetGo(image);
    }

    /// <summary>The one opacity, from 0 to 255, that all its pixels share, or -1 where they differ.</summary>
    public int UniformAlpha => uniformAlpha ??= AlphaOfAll(texture.Pixels);

    SKImage Make(int tile)
    {
        // A raster made, as a drawing's are.
        Happenings.CountSpawn();
        var held = Held(tile);
        if (surfaces?[tile] is not { } surface)
        {
            if (changes is null || changes[tile].IsEmpty || NewSurface(held) is not { } made)
            {
                clear[tile] = IsClear(held);
                return images[tile] = TextureCodec.ToImage(texture, held);
            }
            (surface, surfaces![tile], changes[tile], clear[tile]) = (made, made, held, true);
        }
        var changed = changes![tile].IsEmpty ? default : OfAKnownSize(changes[tile], held);
        if (!changed.IsEmpty)
        {
            // What did not change is as clear as it was.
            clear[tile] &= IsClear(changed);
            // The surface's rows run from the top.
            var part = TextureCodec.ToImage(texture, changed);
            surface.Canvas.DrawImage(
                part,
                changed.Left - held.Left,
                held.Top - changed.Top,
                SKSamplingOptions.Default,
                Replacing
            );
            LetGo(part);
            changes[tile] = default;
        }
        return images[tile] = surface.Snapshot();
    }

    public void Invalidate(PixelArea changed)
    {
        if (!changed.IsEmpty)
            uniformAlpha = null;
        for (int tile = 0; tile < images.Length; tile++)
        {
            var (held, image) = (Held(tile), images[tile]);
            var part = held.Within(changed);
            if (part.IsEmpty)
                continue;
            if (surfaces?[tile] is not null || (image is not null && part != held))
            {
                (surfaces, changes) = (
                    surfaces ?? new SKSurface?[images.Length],
                    changes ?? new PixelArea[images.Length]
                );
                changes[tile] = changes[tile].With(part);
            }
            if (image is not null)
            {
                // Let go before the surface is drawn on again, or it would copy itself to keep the image as it was.
                LetGo(image);
                images[tile] = null;
            }
        }
    }

    /// <summary>
    /// The changed part grown to one of a few sizes, within its tile: the card keeps the texture that carried a part
    /// over for the next of its size, and one of each size that a stroke happens to change would pile up there.
    /// </summary>
    static PixelArea OfAKnownSize(PixelArea part, PixelArea held)
    {
        var (width, height) = (Math.Min(Rounded(part.Width), held.Width), Math.Min(Rounded(part.Height), held.Height));
        int left = Math.Clamp(part.Left, held.Left, held.Right - width);
        int bottom = Math.Clamp(part.Bottom, held.Bottom, held.Top - height);
        return new(left, bottom, left + width, bottom + height);

        static int Rounded(int length) => Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)length));
    }

    static SKSurface? NewSurface(PixelArea held)
    {
        // Letting go of the first surface allocates, as that binds to the library: the surfaces of a painting are let go
        // long after it was painted, in a frame that may be quiet.
        if (!hasLetGoOfASurface && Surface(1, 1) is { } first)
            LetGo(first);
        return Surface(held.Width, held.Height);
    }

    static SKSurface? Surface(int width, int height)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return RasterCache.NewSurface(RasterCache.Current.GraphicsCard, layout);
    }

    static void LetGo(SKSurface surface)
    {
        surface.Dispose();
        hasLetGoOfASurface = true;
    }

    /// <summary>One on the card may only be let go on the thread that draws, and costs it little.</summary>
    internal static void LetGo(SKImage image)
    {
        if (image.IsTextureBacked)
            image.Dispose();
        else
            Discards.Add(image);
    }

    bool IsClear(PixelArea area)
    {
        for (int y = area.Bottom; y < area.Top; y++)
            if (AlphaOfAll(texture.Row(y)[area.Left..area.Right]) != 0)
                return false;
        return true;
    }

    static int AlphaOfAll(ReadOnlySpan<Pixel> pixels)
    {
        if (pixels.IsEmpty)
            return -1;
        var words = MemoryMarshal.Cast<Pixel, uint>(pixels);
        uint mask = BitConverter.IsLittleEndian ? 0xFF000000 : 0xFF;
        uint alpha = words[0] & mask;
        int at = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (masks, wanted) = (Vector256.Create(mask), Vector256.Create(alpha));
            for (; at + Vector256<uint>.Count <= words.Length; at += Vector256<uint>.Count)
                if ((Vector256.Create(words.Slice(at, Vector256<uint>.Count)) & masks) != wanted)
                    return -1;
        }
        for (; at < words.Length; at++)
            if ((words[at] & mask) != alpha)
                return -1;
        return pixels[0].A;
    }

    public void Dispose()
    {
        for (int tile = 0; tile < images.Length; tile++)
        {
            if (images[tile] is { } image)
                LetGo(image);
            images[tile] = null;
            if (surfaces?[tile] is { } surface)
                LetGo(surface);
        }
        texture.Tiles = null;
    }

    /// <summary>
    /// Tiles that are let go on a thread of their own: giving their memory back costs the game's thread more than a
    /// stroke does. Nothing else holds a tile once the texture has let it go, but for a photo's recording, which holds
    /// its own. The two lists take turns and keep their room, and the thread waits for a signal, so that letting go
    /// allocates nothing once the lists have grown: a worker of the pool could be a new thread, made on the game's.
    /// </summary>
    static class Discards
    {
        /// <summary>The tiles of a texture as large as the stage, with room to spare.</summary>
        const int Room = 128;

        static readonly Lock gate = new();
        static readonly AutoResetEvent due = new(initialState: false);
        static List<SKImage> waiting = new(Room);
        static List<SKImage> going = new(Room);
        static Thread? disposer;

        /// <summary>Starts the thread, when a texture is first shown rather than when it is first let go.</summary>
        public static void Prepare()
        {
            lock (gate)
            {
                if (disposer is not null)
                    return;
                disposer = new Thread(Run) { IsBackground = true, Name = "Tile disposer" };
                disposer.UnsafeStart();
            }
        }

        public static void Add(SKImage image)
        {
            Prepare();
            lock (gate)
                waiting.Add(image);
            due.Set();
        }

        static void Run()
        {
            while (due.WaitOne())
            while (true)
            {
                lock (gate)
                {
                    if (waiting.Count == 0)
                        break;
                    (waiting, going) = (going, waiting);
                }
                foreach (var image in going)
                    image.Dispose();
                going.Clear();
            }
        }
    }
}
