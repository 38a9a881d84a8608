using SkiaSharp;

namespace LittleLadle.Platform;

// One picture drawn through a mask's texture, in place of a layer that the mask then cuts: each tile of the mask lets
// the picture through in its own square, as a coverage that the graphics card works out as it draws the picture. Two
// layers, each as large as the mask, were the dearest thing in a frame of painting.
public sealed unsafe partial class Painter
{
    /// <summary>Turns a mask's opacity about, for a mask that shows what lies where it is clear.</summary>
    readonly SKColorFilter clearToOpaque = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcOut);

    /// <summary>Less than this, in the mask's units, is only the rounding of where two squares meet.</summary>
    const float Seam = 0.01f;

    ThroughMask? through;

    /// <summary>
    /// Until <see cref="EndThrough"/>, each picture is drawn only where the texture, stretched over the box, is opaque,
    /// or only where it is not. Only whole pictures may be drawn meanwhile: no shapes, slices or copies.
    /// </summary>
    internal void BeginThrough(Texture texture, Box box, in Matrix3x2 toWorld, bool keepsInside)
    {
        DrawQueued();
        through = new(texture, box, toWorld, keepsInside);
    }

    internal void EndThrough() => through = null;

    /// <summary>Every whole picture is drawn by it: all of its image, or a part, to a rectangle in its own units.</summary>
    void DrawImage(SKImage image, SKRect? source, SKRect target, SKPaint paint)
    {
        if (through is { } mask)
            DrawThrough(mask, image, source, target, paint);
        else
            Draw(image, source, target, paint);
    }

    void Draw(SKImage image, SKRect? source, SKRect target, SKPaint paint)
    {
        if (source is { } part)
            canvas.DrawImage(image, part, target, Smooth, paint);
        else
            canvas.DrawImage(image, target, Smooth, paint);
    }

    void DrawThrough(in ThroughMask mask, SKImage image, SKRect? source, SKRect target, SKPaint paint)
    {
        var (pictureToPixels, maskToPixels) = (Flip * Matrix * worldToPixels, Flip * mask.ToWorld * worldToPixels);
        if (!Matrix3x2.Invert(maskToPixels, out var pixelsToMask))
            return;
        var pictureToMask = pictureToPixels * pixelsToMask;
        if (!Matrix3x2.Invert(pictureToMask, out var maskToPicture))
            return;
        var inMask = pictureToMask.ToSkia().MapRect(target);
        var (tiles, size) = (rasters.Tiles(mask.Texture), mask.Texture.Size);
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            var (shown, held) = (tiles.Shown(tile), tiles.Held(tile));
            var square = new Box(
                mask.Box.At(new Vector2(shown.Left, shown.Bottom) / size),
                mask.Box.At(new Vector2(shown.Right, shown.Top) / size)
            ).ToSkia();
            var shared = SKRect.Intersect(square, inMask);
            if (shared.Width < Seam || shared.Height < Seam)
                continue;
            // A tile of a texture as large as the mask's, laid where the mask's lies, needs no clip.
            bool isTheSame =
                shared.Width > square.Width - Seam
                && shared.Height > square.Height - Seam
                && inMask.Width < square.Width + Seam
                && inMask.Height < square.Height + Seam;
            var from = SKRect.Create(shown.Left - held.Left, held.Top - shown.Top, shown.Width, shown.Height);
            var stretch = new Vector2(square.Width / from.Width, square.Height / from.Height);
            var tileToPicture = (
                Matrix3x2.CreateScale(stretch)
                * Matrix3x2.CreateTranslation(square.Left - from.Left * stretch.X, square.Top - from.Top * stretch.Y)
                * maskToPicture
            ).ToSkia();
            int mark = canvas.Save();
            // Hard-edged, so that squares that meet leave no seam.
            if (!isTheSame)
            {
                canvas.SetMatrix(maskToPixels.ToSkia());
                canvas.ClipRect(square, antialias: false);
                canvas.SetMatrix(pictureToPixels.ToSkia());
            }
            var sampling = Smooth;
            nint shader = NativeDrawing.MakeShader(
                tiles.Image(tile).Handle,
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                &sampling,
                &tileToPicture
            );
            if (!mask.KeepsInside)
            {
                nint turned = NativeDrawing.WithColourFilter(shader, clearToOpaque.Handle);
                NativeDrawing.Release(shader);
                shader = turned;
            }
            nint cover = NativeDrawing.MakeShaderMask(shader);
            NativeDrawing.SetMask(paint.Handle, cover);
            Draw(image, source, target, paint);
            NativeDrawing.SetMask(paint.Handle, 0);
            NativeDrawing.ReleaseMask(cover);
            NativeDrawing.Release(shader);
            canvas.RestoreToCount(mark);
            if (isTheSame)
                return;
        }
        // A mask that keeps what lies where it is clear keeps all that lies beyond it too.
        var whole = mask.Box.ToSkia();
        if (mask.KeepsInside || SKRect.Inflate(whole, Seam, Seam).Contains(inMask))
            return;
        int beyond = canvas.Save();
        canvas.SetMatrix(maskToPixels.ToSkia());
        canvas.ClipRect(whole, SKClipOperation.Difference, antialias: true);
        canvas.SetMatrix(pictureToPixels.ToSkia());
        Draw(image, source, target, paint);
        canvas.RestoreToCount(beyond);
    }

    readonly record struct ThroughMask(Texture Texture, Box Box, Matrix3x2 ToWorld, bool KeepsInside);
}
