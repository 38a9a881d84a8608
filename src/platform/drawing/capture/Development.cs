using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// A photo that is drawn from a recording of one frame. On the graphics card it is drawn whole in the frame after the
/// recording, sent with that frame, and read back a band of rows in each frame after it, so that no frame waits for the
/// card nor copies much; on the processor it is drawn and read in one step. The screen's copy of the photo is cut from
/// that drawing, so that it need not be sent back to the card.
/// </summary>
sealed class Development : IDisposable
{
    /// <summary>
    /// On the card, each frame reads back this many bytes of the photo, as software OpenGL reads about half a gigabyte a
    /// second, but in no more than so many frames, as a card reads a large screen's far faster.
    /// </summary>
    const int BytesOfABand = 192 << 10;

    const int MostBands = 24;

    readonly SKPicture scene;
    readonly Vector2 pixels;
    readonly bool isOnCard;
    SKSurface? surface;
    Pixel[] band = [];
    PixelArea kept;
    PixelArea shown;
    int rowsPerBand;
    int read;
    bool hasWaited;

    /// <param name="pixels">The whole screen's, at <paramref name="pixelsPerUnit"/>.</param>
    public Development(Vector2 pixels, float pixelsPerUnit)
    {
        this.pixels = pixels;
        scene = Renderer.Record(pixels, pixelsPerUnit);
        isOnCard = RasterCache.Current.GraphicsCard is not null;
    }

    /// <summary>
    /// The part of the screen's pixels, counted from its bottom left, that becomes the photo; the whole screen when null.
    /// What lies beyond the screen is black. It must be set before the first <see cref="Step"/>.
    /// </summary>
    public PixelArea? Area { get; set; }

    /// <summary>Complete once <see cref="IsDone"/>.</summary>
    public Texture Photo { get; private set; } = null!;

    public bool IsDone => surface is not null && read >= shown.Height;

    /// <summary>
    /// On the card the first step only waits, since it comes in the frame that recorded the screen; the next draws the
    /// photo and the others read it back. On the processor the first does all.
    /// </summary>
    public void Step()
    {
        if (isOnCard && !hasWaited)
        {
            hasWaited = true;
            return;
        }
        if (surface is null)
        {
            Draw();
            if (isOnCard)
                return;
        }
        do ReadBand();
        while (!isOnCard && !IsDone);
    }

    public void Dispose()
    {
        scene.Dispose();
        surface?.Dispose();
    }

    /// <summary>Only the kept part of the screen is drawn, on a surface of its size.</summary>
    void Draw()
    {
        // A raster made, as a drawing's are.
        Happenings.CountSpawn();
        var screen = new PixelArea(0, 0, (int)pixels.X, (int)pixels.Y);
        kept = Area ?? screen;
        shown = kept.Within(screen);
        // Every pixel is read back into it before it is handed over, but for those beyond the screen.
        Photo = Texture.Unwritten(Math.Max(kept.Width, 0), Math.Max(kept.Height, 0));
        if (shown != kept)
            Photo.Fill(Rgba.Black);
        if (shown.IsEmpty)
            shown = default;
        int height = Math.Max(shown.Height, 1);
        rowsPerBand = isOnCard
            ? Math.Clamp(BytesOfABand / (4 * Math.Max(shown.Width, 1)), (height + MostBands - 1) / MostBands, height)
            : height;
        band = new Pixel[Math.Max(shown.Width, 1) * rowsPerBand];

        var layout = Layout(Math.Max(shown.Width, 1), Math.Max(shown.Height, 1));
        var card = RasterCache.Current.GraphicsCard;
        // The recording holds the rasters that were on show, so that nothing new is made in mid-play.
        surface = RasterCache.NewSurface(card, layout)!;
        var canvas = surface.Canvas;
        canvas.Translate(-shown.Left, shown.Top - screen.Top);
        // Sent with the frame's own drawing, so that this frame does not wait for the card.
        canvas.DrawPicture(scene);
        if (shown == kept && !shown.IsEmpty)
            CutTiles();
        // Letting go of the first image on the card allocates too, as that binds to the library: the tiles of the photo
        // are let go long after, in a frame that may be quiet.
        if (surface.Snapshot(new SKRectI(0, 0, 1, 1)) is { } first)
            TextureTiles.LetGo(first);
        // The first read of a run allocates as it binds to the library: an empty one, which waits for nothing, does it
        // here, where the photo is made, and not in a frame that is otherwise still.
        surface.ReadPixels(Layout(0, 0), 0, 0, 0, 0);
    }

    /// <summary>
    /// Each tile of the photo is a copy of its part of the drawing: on the card a copy made there, after the drawing,
    /// which nothing on the processor waits for.
    /// </summary>
    void CutTiles()
    {
        var tiles = RasterCache.Current.Tiles(Photo);
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            // The surface's rows run from the top.
            var held = tiles.Held(tile);
            var part = new SKRectI(held.Left, kept.Height - held.Top, held.Right, kept.Height - held.Bottom);
            if (surface!.Snapshot(part) is { } cut)
                tiles.Adopt(tile, cut);
        }
    }

    void ReadBand()
    {
        if (read >= shown.Height)
            return;
        int rows = Math.Min(rowsPerBand, shown.Height - read);
        var rowsLayout = Layout(shown.Width, rows);
        using (var pinned = new PinnedGCHandle<Pixel[]>(band))
            surface!.ReadPixels(
                rowsLayout,
                Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Target, 0),
                rowsLayout.RowBytes,
                0,
                read
            );
        // The surface's rows run from the top, the photo's from the bottom.
        int top = shown.Top - 1 - kept.Bottom - read;
        int left = shown.Left - kept.Left;
        for (int row = 0; row < rows; row++)
            band.AsSpan(row * shown.Width, shown.Width).CopyTo(Photo.Row(top - row)[left..]);
        read += rows;
    }

    /// <summary>Opaque, so that reading back converts nothing: the card's pixels are the photo's.</summary>
    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
}
