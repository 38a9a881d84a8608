using System.Runtime.InteropServices;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Copies of the small rasters that a crowded frame draws, side by side in one picture, so that runs of different
/// drawings go to the graphics card as one mesh: each has a call of its own otherwise, and hundreds of those cost more
/// than a frame can spare. It is made between frames, once many draws have missed it, and let go when idle.
/// </summary>
sealed class RasterPage : IDisposable
{
    /// <summary>In pixels: the longest side of a raster that goes in, and the most that the page may be across.</summary>
    const int LargestSide = 256;

    const int Side = 1024;

    /// <summary>
    /// Around each copy its edge is drawn again, so that filtering near an edge finds what it would beyond the raster's
    /// own edge, and nothing of a neighbour.
    /// </summary>
    const int Gutter = 1;

    /// <summary>
    /// So many draws of small rasters missing it in a frame make it worth its memory. A scene of the game draws about a
    /// hundred at most, which cost little one by one; a building of hundreds of blocks draws more.
    /// </summary>
    const int MissesForAPage = 200;

    /// <summary>A page is made at most this often, so that sizes that keep changing do not have one made every frame.</summary>
    const int FramesBetweenPages = 30;

    /// <summary>A copy that has not been drawn this long is left out of the next page, and a page that long is let go.</summary>
    const int IdleFrames = 120;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Room for more rasters than a scene shows, so that counting the misses allocates nothing in play.</summary>
    const int RoomForMisses = 256;

    // By the raster that they copy, compared as objects: a raster is never changed, only replaced.
    readonly Dictionary<SKImage, int> places = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SKImage, int> missed = new(RoomForMisses, ReferenceEqualityComparer.Instance);
    Copy[] copies = [];
    int frame;
    int misses;
    int madeIn = -FramesBetweenPages;
    int lastDrawn;

    /// <summary>The page, while there is one.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>How many rasters the page holds.</summary>
    public int Count => places.Count;

    /// <summary>
    /// Where the page holds a copy of the raster. Otherwise false, with the raster's own size, and a small raster counts
    /// towards the next page.
    /// </summary>
    public bool TryFind(SKImage raster, out SKRect place, out SKSizeI pixels)
    {
        if (places.TryGetValue(raster, out int index))
        {
            copies[index].Drawn = lastDrawn = frame;
            place = copies[index].Place;
            pixels = default;
            return true;
        }
        place = default;
        pixels = NativeDrawing.PixelsOf(raster);
        if (pixels.Width <= LargestSide && pixels.Height <= LargestSide)
        {
            misses++;
            CollectionsMarshal.GetValueRefOrAddDefault(missed, raster, out _)++;
        }
        return false;
    }

    /// <summary>
    /// Makes a new page when many draws of this frame missed this one, from what it holds and what they drew. It runs
    /// before the frame's rasters may be let go of.
    /// </summary>
    public void EndFrame(GRRecordingContext? card)
    {
        frame++;
        if (misses >= MissesForAPage && frame - madeIn >= FramesBetweenPages)
            Make(card);
        else if (Image is not null && frame - lastDrawn > IdleFrames)
            Dispose();
        misses = 0;
        if (missed.Count > 0)
            missed.Clear();
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
        places.Clear();
        copies = [];
    }

    void Make(GRRecordingContext? card)
    {
        madeIn = frame;
        // What this page holds and is still drawn comes over from it: the raster it copies may be gone. The rest is
        // copied from the rasters themselves, which a frame that has drawn them still holds. Those drawn most this
        // frame go first, should not all fit.
        var wanted = missed
            .OrderByDescending(raster => raster.Value)
            .Select(raster => (Raster: raster.Key, From: (SKRect?)null, Drawn: frame))
            .Concat(
                places
                    .Select(copy =>
                        (Raster: copy.Key, From: (SKRect?)copies[copy.Value].Place, copies[copy.Value].Drawn)
                    )
                    .Where(copy => frame - copy.Drawn <= IdleFrames)
                    .OrderByDescending(copy => copy.Drawn)
            )
            .ToArray();
        (int Width, int Height)[] sizes =
        [
            .. wanted.Select(raster =>
                raster.From is { } old ? ((int)old.Width, (int)old.Height) : (raster.Raster.Width, raster.Raster.Height)
            ),
        ];
        var (laid, size) = Lay(sizes);
        // A page that would hold nothing new is not worth making.
        if (!laid.Take(missed.Count).Any(at => at is not null))
            return;

        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = RasterCache.NewSurface(card, layout);
        if (surface is null)
            return;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var newPlaces = new Dictionary<SKImage, int>(ReferenceEqualityComparer.Instance);
        var newCopies = new List<Copy>();
        for (int i = 0; i < wanted.Length; i++)
        {
            if (laid[i] is not { } at)
                continue;
            var (raster, from, drawn) = wanted[i];
            var place = SKRect.Create(at.X, at.Y, sizes[i].Width, sizes[i].Height);
            var withGutter = place;
            withGutter.Inflate(Gutter, Gutter);
            if (from is { } old)
            {
                old.Inflate(Gutter, Gutter);
                canvas.DrawImage(Image!, old, withGutter, Exact, paint);
            }
            else
            {
                using var edges = raster.ToShader(
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    Exact,
                    SKMatrix.CreateTranslation(at.X, at.Y)
                );
                paint.Shader = edges;
                canvas.DrawRect(withGutter, paint);
                paint.Shader = null;
            }
            newPlaces[raster] = newCopies.Count;
            newCopies.Add(new(place, drawn));
        }
        var page = surface.Snapshot();
        // Made, as a raster is, so the frame counts as one in which something was.
        Happenings.CountSpawn();
        Dispose();
        (Image, copies, lastDrawn) = (page, [.. newCopies], frame);
        foreach (var (raster, index) in newPlaces)
            places[raster] = index;
    }

    /// <summary>
    /// Lays the rasters out in rows, the tallest first, each in its gutter, in their order for as long as there seems
    /// to be room. Where each goes, or null for one that does not fit; and how large a page that takes.
    /// </summary>
    static ((int X, int Y)?[] At, (int Width, int Height) Size) Lay((int Width, int Height)[] sizes)
    {
        var at = new (int X, int Y)?[sizes.Length];
        // Rows leave some room unused.
        long room = Side * Side * 85L / 100;
        int taken = 0;
        for (; taken < sizes.Length; taken++)
        {
            room -= (long)(sizes[taken].Width + 2 * Gutter) * (sizes[taken].Height + 2 * Gutter);
            if (room < 0)
                break;
        }
        int x = 0,
            y = 0,
            rowHeight = 0,
            width = 1,
            height = 1;
        foreach (int i in Enumerable.Range(0, taken).OrderByDescending(i => sizes[i].Height))
        {
            var (w, h) = (sizes[i].Width + 2 * Gutter, sizes[i].Height + 2 * Gutter);
            if (x + w > Side)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + h > Side)
                continue;
            at[i] = (x + Gutter, y + Gutter);
            (x, rowHeight) = (x + w, Math.Max(rowHeight, h));
            (width, height) = (Math.Max(width, x), Math.Max(height, y + h));
        }
        return (at, (width, height));
    }

    record struct Copy(SKRect Place, int Drawn);
}
