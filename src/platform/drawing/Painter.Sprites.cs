using SkiaSharp;

namespace LittleLadle.Platform;

// Drawing sprites: whole, in nine slices, or tile by tile.
public sealed partial class Painter
{
    const int MostTints = 1024;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new();

    /// <summary>Hard-edged, so that tiles that meet leave no seam where both would cut a little.</summary>
    readonly SKPaint cutPaint = new() { IsAntialias = false };

    // With its comparer made now, and not at the first look-up that finds something, a frame allocates nothing.
    readonly Dictionary<(uint Colour, bool Flat), SKColorFilter> tints = new(EqualityComparer<(uint, bool)>.Default);
    RasterCache rasters = null!;
    float pixelsPerUnit;
    bool insists;

    /// <summary>
    /// While set, rasters are chosen as if drawn under this matrix. Many copies of changing sizes then share one, and
    /// go to the graphics card together.
    /// </summary>
    internal Matrix3x2? RasterMatrix { get; set; }

    /// <summary>Stretches a sprite over a box, its colours multiplied by the tint.</summary>
    public void DrawSprite(Sprite sprite, Box box, Rgba tint) => DrawSprite(sprite, box, tint, flat: false);

    /// <summary>The sprite's shape in one colour.</summary>
    internal void DrawSilhouette(Sprite sprite, Box box, Rgba colour) => DrawSprite(sprite, box, colour, flat: true);

    void DrawSprite(Sprite sprite, Box box, Rgba tint, bool flat)
    {
        if (sprite.Part is not null && (through is null || sprite.Border != Vector2.Zero))
        {
            // Held back, so that a run of drawings goes to the card together.
            QueueSprite(sprite, box, tint, flat, isPicture: true);
            return;
        }
        if (tint.A * Opacity <= 0 || !(box.Size.X > 0 && box.Size.Y > 0))
            return;
        if (!box.Transformed(Matrix).Overlaps(Visible))
            return;
        Place();
        imagePaint.Color = SKColors.White.WithAlpha(Pixel.ToByte(tint.A * Opacity));
        imagePaint.ColorFilter = Filter(tint.WithAlpha(1).ToSkia(), flat);
        if (sprite.Texture is { } texture)
            DrawTiles(texture, box);
        else if (sprite.Part is not null)
            DrawImage(Raster(sprite, box.Size / sprite.Size), null, box.ToSkia(), imagePaint);
    }

    SKImage Raster(Sprite drawing, Vector2 stretch)
    {
        float zoom = ((RasterMatrix ?? Matrix).Stretch() * stretch).Largest() * Screen.UnitsPerWorldUnit;
        return rasters.Raster(drawing, zoom, pixelsPerUnit, insists);
    }

    static SKRect Slice(SKRect whole, Vector2 border, int slice)
    {
        ReadOnlySpan<float> x = [whole.Left, whole.Left + border.X, whole.Right - border.X, whole.Right];
        ReadOnlySpan<float> y = [whole.Top, whole.Top + border.Y, whole.Bottom - border.Y, whole.Bottom];
        var (row, column) = Math.DivRem(slice, 3);
        return new(x[column], y[row], x[column + 1], y[row + 1]);
    }

    /// <summary>The one opacity, from 0 to 255, of all the texture's pixels as the screen has them, or -1.</summary>
    internal int UniformAlpha(Texture texture) => rasters.Tiles(texture).UniformAlpha;

    /// <summary>
    /// Keeps what has been drawn on the current layer only where the texture, stretched over the box, is opaque, or
    /// only where it is not: as a layer of the texture blended on it would, without the layer.
    /// </summary>
    internal void CutWith(Texture texture, Box box, bool keepsInside)
    {
        if (!box.Transformed(Matrix).Overlaps(Visible))
            return;
        Place();
        cutPaint.BlendMode = keepsInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        DrawTiles(texture, box, cutPaint);
    }

    void DrawTiles(Texture texture, Box box) => DrawTiles(texture, box, imagePaint);

    void DrawTiles(Texture texture, Box box, SKPaint paint)
    {
        var tiles = rasters.Tiles(texture);
        // A clear tile shows nothing, unless it is to clear what lies under it.
        bool skipsClear = paint.BlendMode != SKBlendMode.DstIn;
        for (int tile = 0; tile < tiles.Count; tile++)
        {
            var image = tiles.Image(tile);
            if (skipsClear && tiles.IsClear(tile))
                continue;
            var (shown, held) = (tiles.Shown(tile), tiles.Held(tile));
            var source = SKRect.Create(shown.Left - held.Left, held.Top - shown.Top, shown.Width, shown.Height);
            var target = new Box(
                box.At(new Vector2(shown.Left, shown.Bottom) / texture.Size),
                box.At(new Vector2(shown.Right, shown.Top) / texture.Size)
            );
            DrawImage(image, source, target.ToSkia(), paint);
        }
    }

    internal void PrepareTint(Rgba tint) => Filter(tint.WithAlpha(1).ToSkia(), flat: false);

    SKColorFilter? Filter(SKColor colour, bool flat)
    {
        if (colour == SKColors.White && !flat)
            return null;
        if (tints.TryGetValue(((uint)colour, flat), out var filter))
            return filter;
        if (tints.Count >= MostTints)
            ForgetTints();
        var blend = flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate;
        return tints[((uint)colour, flat)] = SKColorFilter.CreateBlendMode(colour, blend);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
