/*
 * Notes a frame down in Record as a flat list of image, matrix, rectangle and colour, which Draw
 * then replays with a single paint. Record must run before Draw and again whenever the scene has
 * moved on, because Draw reads nothing but that list. An image is rasterised when its sprite is
 * first met, then kept for later frames until Dispose.
 */
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>The draw calls of a frame of plain images, noted down beforehand and then made with nothing around them.</summary>
sealed class BareReplay : IDisposable
{
    readonly DrawList drawList = new();
    readonly Dictionary<Sprite, SKImage> images = [];
    readonly List<(SKImage Image, SKMatrix Matrix, SKRect Place, SKColor Fade)> calls = [];
    readonly SKPaint paint = new();

    /// <summary>Notes down the frame that the scene shows now.</summary>
    public void Record()
    {
        float scale = Screen.PixelsPerUnit * Screen.UnitsPerWorldUnit;
        var toWindow = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Screen.WindowPixels / 2);
        calls.Clear();
        foreach (var item in drawList.Rebuild().Items)
        {
            var sprite = ((UiImage)item.Graphic).Sprite!;
            if (!images.TryGetValue(sprite, out var image))
                images[sprite] = image = sprite.Rasterise(Screen.PixelsPerUnit);
            // The leftmost matrix acts first: the picture's own y is flipped, the item places it,
            // and toWindow flips y again, so the picture ends upright on a canvas whose y runs
            // down.
            var matrix = Matrix3x2.CreateScale(1, -1) * item.Matrix * toWindow;
            calls.Add(
                (image, matrix.ToSkia(), item.Graphic.Bounds.ToSkia(), Rgba.White.WithAlpha(item.Opacity).ToSkia())
            );
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Renderer.Surround.ToSkia());
        foreach (var (image, matrix, place, fade) in calls)
        {
            canvas.SetMatrix(matrix);
            paint.Color = fade;
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var image in images.Values)
            image.Dispose();
    }
}
