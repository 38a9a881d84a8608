using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>Draws the playing scene: into a window's canvas frame after frame, or once into a picture.</summary>
public static class Renderer
{
    /// <summary>Behind everything, and beside the backdrop in a very wide or very tall window.</summary>
    public static readonly Rgba Surround = Rgba.Hex("#f8d6a4");

    static readonly RunLocal<Painter> painter = new(() => new());
    static readonly RunLocal<DrawList> drawList = new(() => new());
    static readonly RunLocal<Shown> shown = new(() => new());

    /// <summary>How many drawings are held as pixels at the moment.</summary>
    public static int RasterisedCount => RasterCache.Current.DrawingCount;

    /// <summary>How much memory the pixels of those drawings take, at all the sizes at which they are held.</summary>
    public static long RasterisedBytes => RasterCache.Current.DrawingBytes;

    /// <summary>How many small rasters a crowded scene's page holds, to be drawn together; none without a page.</summary>
    public static int PagedCount => RasterCache.Current.Page.Count;

    /// <summary>
    /// For a run with a window, once <see cref="Screen.WindowPixels"/> is known and before the first scene: pictures
    /// are then rasterised on worker threads as soon as a scene names them.
    /// </summary>
    public static void WorkAhead() => RasterCache.WorkAhead();

    /// <summary>Makes what a tint is drawn with, in the frame that sets it rather than in the one that first shows it.</summary>
    internal static void PrepareTint(Rgba tint) => painter.Value.PrepareTint(tint);

    /// <summary>Draws a frame on a canvas of <see cref="Screen.WindowPixels"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        // Asked again only of a new canvas: the asking looks the card up among all the drawing library's objects.
        var cache = RasterCache.Current;
        if (cache.CardsCanvas != canvas)
            (cache.CardsCanvas, cache.GraphicsCard) = (canvas, canvas.Context);
        Draw(canvas, Screen.WindowPixels, Screen.PixelsPerUnit, still: false);
        shown.Value.Frame = Clock.Frame;
    }

    /// <summary>
    /// The graphics as the last frame showed them, which is what the child aims at, for the pointer of the frame after
    /// it: none unless that frame was drawn and nothing has been run since that may have changed the world.
    /// </summary>
    internal static DrawList? LastShown => shown.Value.Frame == Clock.Frame - 1 ? drawList.Value : null;

    /// <summary>Something has run between a frame's drawing and the pointer of the next.</summary>
    internal static void ForgetShown() => shown.Value.Frame = Shown.Never;

    /// <summary>The frame as the window shows it, drawn with or without one.</summary>
    public static SKImage Snapshot() => Snapshot(Screen.WindowPixels, Screen.PixelsPerUnit);

    /// <summary>The visible area alone, at so many pixels to a UI unit.</summary>
    public static Texture Capture(float pixelsPerUnit = 1)
    {
        using var image = Snapshot(Vector2.Round(Screen.Size * pixelsPerUnit), pixelsPerUnit);
        return TextureCodec.FromImage(image);
    }

    /// <summary>
    /// The visible area as drawing commands, at so many pixels to a UI unit, to be played back later: the pictures that
    /// it shows are held until then.
    /// </summary>
    internal static SKPicture Record(Vector2 pixels, float pixelsPerUnit)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, pixels.X, pixels.Y));
        Draw(canvas, pixels, pixelsPerUnit, still: RasterCache.Current.GraphicsCard is null);
        return recorder.EndRecording();
    }

    static SKImage Snapshot(Vector2 pixels, float pixelsPerUnit)
    {
        var layout = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var card = RasterCache.Current.GraphicsCard;
        // In a window it is drawn with the rasters on show, so that nothing new is made in mid-play.
        using var surface = RasterCache.NewSurface(card, layout)!;
        Draw(surface.Canvas, pixels, pixelsPerUnit, still: card is null);
        return surface.Snapshot();
    }

    static void Draw(SKCanvas canvas, Vector2 pixels, float pixelsPerUnit, bool still)
    {
        ForgetShown();
        float scale = pixelsPerUnit * Screen.UnitsPerWorldUnit;
        var view =
            Matrix3x2.CreateTranslation(-Screen.Camera)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(pixels / 2);
        canvas.Clear(Surround.ToSkia());
        var brush = painter.Value;
        brush.Begin(canvas, view, Box.Around(Screen.Camera, pixels / scale), insistOnSharp: still);
        int mark = brush.Clip(brush.Visible);
        DrawInside(null, drawList.Value.Rebuild(forDrawing: true).Items, brush);
        brush.Restore(mark);
        RasterCache.Current.EndFrame();
    }

    /// <summary>Draws items that all lie inside one mask, opening each inner mask once for its run of items.</summary>
    static void DrawInside(Mask? mask, ReadOnlySpan<DrawItem> items, Painter brush)
    {
        for (int first = 0, end; first < items.Length; first = end)
        {
            end = first + 1;
            if (NextInside(mask, items[first]) is not { } inner)
            {
                DrawOne(items[first], brush);
                continue;
            }
            bool shows = IsSeen(items[first]);
            for (; end < items.Length && NextInside(mask, items[end]) == inner; end++)
                shows |= IsSeen(items[end]);
            if (!shows || inner.HidesAll(brush))
                continue;
            int mark = inner.Open(brush, items[first..end]);
            DrawInside(inner, items[first..end], brush);
            inner.Close(brush);
            brush.Restore(mark);
        }
    }

    /// <summary>The item's outermost mask inside this one.</summary>
    static Mask? NextInside(Mask? mask, in DrawItem item)
    {
        Mask? inner = null;
        for (var at = item.Clip; at is not null && at != mask; at = at.Outer)
            inner = at;
        return inner;
    }

    static bool IsSeen(in DrawItem item) => item.Opacity > 0 && item.Graphic.Alpha > 0;

    static void DrawOne(in DrawItem item, Painter brush)
    {
        if (!IsSeen(item) || item.Matrix.GetDeterminant() == 0)
            return;
        (brush.Matrix, brush.Opacity) = (item.Matrix, item.Opacity);
        // What it queues may wait for the next item: the painter draws it before anything else.
        Guard.Run((item.Graphic, brush), static call => call.Graphic.Draw(call.brush));
        brush.RasterMatrix = null;
    }

    sealed class Shown
    {
        public const int Never = int.MinValue;

        /// <summary>The frame of the clock that the window last showed.</summary>
        public int Frame = Never;
    }
}
