using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// A photo that is drawn from a recording of one frame, a band of rows at a time. On the graphics card a band is sent
/// in one step and read back in the next, a frame later, so that no frame draws the whole screen twice nor waits for
/// the card; on the processor all bands are drawn in one step.
/// </summary>
sealed class Development : IDisposable
{
    /// <summary>On the card, each frame draws this share of the screen on top of its own.</summary>
    const int Bands = 4;

    readonly SKPicture scene;
    readonly SKImageInfo layout;
    readonly bool isOnCard;
    SKSurface? surface;
    readonly Pixel[] band;
    readonly int rowsPerBand;
    int drawn;
    int read;
    bool hasWaited;

    public Development(float pixelsPerUnit)
    {
        var pixels = Vector2.Round(Screen.Size * pixelsPerUnit);
        // Every pixel is read back into it before it is handed over.
        Photo = Texture.Unwritten((int)pixels.X, (int)pixels.Y);
        scene = Renderer.Record(pixels, pixelsPerUnit);
        layout = new SKImageInfo(Photo.Width, Photo.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        isOnCard = RasterCache.Current.GraphicsCard is not null;
        rowsPerBand = Math.Max((Photo.Height + Bands - 1) / Bands, 1);
        band = new Pixel[Photo.Width * rowsPerBand];
    }

    /// <summary>Complete once <see cref="IsDone"/>.</summary>
    public Texture Photo { get; }

    public bool IsDone => read >= Photo.Height;

    /// <summary>
    /// Takes in the band that was sent last, and sends the next; on the processor, does all at once. On the card the
    /// first step only waits, since it comes in the frame that recorded the screen.
    /// </summary>
    public void Step()
    {
        if (isOnCard && !hasWaited)
        {
            hasWaited = true;
            return;
        }
        do
        {
            ReadBand();
            DrawBand();
        } while (!isOnCard && !IsDone);
    }

    public void Dispose()
    {
        scene.Dispose();
        surface?.Dispose();
    }

    void DrawBand()
    {
        if (drawn >= Photo.Height)
            return;
        var card = RasterCache.Current.GraphicsCard;
        // The recording holds the rasters that were on show, so that nothing new is made in mid-play.
        surface ??= card is null ? SKSurface.Create(layout) : SKSurface.Create(card, budgeted: false, layout);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, drawn, Photo.Width, Rows(drawn)));
        canvas.DrawPicture(scene);
        canvas.Restore();
        surface.Flush(submit: true, synchronous: false);
        drawn += Rows(drawn);
    }

    void ReadBand()
    {
        if (read >= drawn)
            return;
        int rows = Rows(read);
        var rowsLayout = new SKImageInfo(Photo.Width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var pinned = new PinnedGCHandle<Pixel[]>(band))
            surface!.ReadPixels(
                rowsLayout,
                Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Target, 0),
                rowsLayout.RowBytes,
                0,
                read
            );
        // The photo's rows run from the bottom.
        for (int row = 0; row < rows; row++)
            band.AsSpan(row * Photo.Width, Photo.Width).CopyTo(Photo.Row(Photo.Height - 1 - read - row));
        read += rows;
    }

    int Rows(int from) => Math.Min(rowsPerBand, Photo.Height - from);
}
