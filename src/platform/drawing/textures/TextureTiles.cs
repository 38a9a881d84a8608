using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A texture as the screen has it: in tiles, so that a brush stroke sends only the ones that it touched.</summary>
sealed class TextureTiles : IDisposable
{
    const int Side = 176;

    readonly Texture texture;
    readonly SKImage?[] images;
    readonly int columns;

    public TextureTiles(Texture texture)
    {
        this.texture = texture;
        columns = (texture.Width + Side - 1) / Side;
        images = new SKImage?[columns * ((texture.Height + Side - 1) / Side)];
        texture.Tiles = this;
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

    SKImage Make(int tile)
    {
        // A raster made, as a drawing's are.
        Happenings.CountSpawn();
        return images[tile] = TextureCodec.ToImage(texture, Held(tile));
    }

    public void Invalidate(PixelArea changed)
    {
        for (int tile = 0; tile < images.Length; tile++)
            if (images[tile] is { } image && !Held(tile).Within(changed).IsEmpty)
            {
                Discards.Add(image);
                images[tile] = null;
            }
    }

    public void Dispose()
    {
        Invalidate(texture.Area);
        texture.Tiles = null;
    }

    /// <summary>
    /// Tiles that are let go on a worker thread: giving their memory back costs the game's thread more than a stroke
    /// does. Nothing else holds a tile once the texture has let it go, but for a photo's recording, which holds its own.
    /// The two lists take turns and keep their room, so that letting go allocates nothing once they have grown.
    /// </summary>
    static class Discards
    {
        /// <summary>The tiles of a texture as large as the stage, with room to spare.</summary>
        const int Room = 128;

        static readonly Lock gate = new();
        static readonly Disposer disposer = new();
        static List<SKImage> waiting = new(Room);
        static List<SKImage> going = new(Room);
        static bool isQueued;

        public static void Add(SKImage image)
        {
            lock (gate)
            {
                waiting.Add(image);
                if (isQueued)
                    return;
                isQueued = true;
            }
            ThreadPool.UnsafeQueueUserWorkItem(disposer, preferLocal: false);
        }

        sealed class Disposer : IThreadPoolWorkItem
        {
            public void Execute()
            {
                while (true)
                {
                    lock (gate)
                    {
                        if (waiting.Count == 0)
                        {
                            isQueued = false;
                            return;
                        }
                        (waiting, going) = (going, waiting);
                    }
                    foreach (var image in going)
                        image.Dispose();
                    going.Clear();
                }
            }
        }
    }
}
