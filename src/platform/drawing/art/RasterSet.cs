using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>One drawing rasterised at the few sizes at which it is shown. Missing sizes are made by the <see cref="RasterWork"/>, a few at a time.</summary>
/// <param name="store">Takes a finished raster, and returns it as it is to be kept.</param>
sealed class RasterSet(SvgPart part, Func<SKImage, SKImage> store) : IDisposable
{
    /// <summary>The cache whose table holds it.</summary>
    public object? HeldBy { get; init; }

    /// <summary>A pulse or a bounce may stretch a raster this far before a larger one is made.</summary>
    const float Slack = 1.16f;

    /// <summary>A size is made once it has been missed this often: what pops up passes through many on its way.</summary>
    const int MissesOfASize = 20;

    /// <summary>In square units. A backdrop that is zoomed into goes soft, since a larger one would cost several frames.</summary>
    const float MostMagnified = 900_000;

    const float MostPixels = 4096 * 2400;
    const float LongestSide = 4096;
    const int OwnSize = 3;

    /// <summary>Halves below its own size, since plain filtering shrinks well by up to a half.</summary>
    static readonly float[] Zooms = [0.125f, 0.25f, 0.5f, 1, 1.5f, 2, 3, 4, 6, 8];

    /// <summary>Each size with the frame in which it was last drawn.</summary>
    readonly (SKImage? Image, float Scale, int Misses, int Drawn)[] rasters = new (SKImage?, float, int, int)[
        Zooms.Length
    ];
    readonly float largestScale = MathF.Min(
        MathF.Sqrt(MostPixels / (part.Size.X * part.Size.Y)),
        LongestSide / part.Size.Largest()
    );
    readonly float largestZoom = MathF.Max(1, MathF.Sqrt(MostMagnified / (part.Size.X * part.Size.Y)));
    (RasterWork.Job Work, int Step, float Scale)? job;

    /// <summary>The frame of the latest draw, in which a size that is made counts as drawn.</summary>
    int latestFrame;

    /// <summary>Counted without making garbage: the pictures that are leaving are weighed in play.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var (image, _, _, _) in rasters)
                if (image is not null)
                    bytes += (long)image.Width * image.Height * image.ColorType.GetBytesPerPixel();
            return bytes;
        }
    }

    /// <summary>Whether a worker is making a size, or has made one that is yet to be taken in.</summary>
    public bool IsWorking => job is not null;

    /// <summary>What a worker has finished and is yet to be taken in, if anything.</summary>
    public SKImage? Finished => job is { Work.Task.IsCompletedSuccessfully: true } done ? done.Work.Task.Result : null;

    /// <summary>Whether a worker gave up on a size, which taking it in then reports.</summary>
    public bool HasFailed => job is { Work.Task: { IsCompleted: true, IsCompletedSuccessfully: false } };

    /// <summary>Starts on the size at which it was drawn, unless there is something to show already.</summary>
    public void Prepare(float pixelsPerUnit)
    {
        if (job is null && Nearest(OwnSize) < 0)
            Start(OwnSize, ScaleOf(OwnSize, pixelsPerUnit));
    }

    /// <summary>Takes in what a worker has finished. False while one is still at it.</summary>
    public bool TryCollect()
    {
        if (job is { Work.Task.IsCompleted: true })
            Collect();
        return job is null;
    }

    /// <summary>
    /// The raster for showing it at this zoom in this frame. Until that is ready another size stands in, if there is
    /// one and the caller does not <paramref name="insist"/>. What a worker has finished is taken in here only if
    /// nothing else can stand in: otherwise the owner takes it in, when the frames can spare that.
    /// </summary>
    public SKImage Get(float zoom, float pixelsPerUnit, bool insist, int frame)
    {
        latestFrame = frame;
        zoom = MathF.Min(zoom, largestZoom);
        int step = 0;
        while (step < Zooms.Length - 1 && Zooms[step] * Slack < zoom && Zooms[step] * pixelsPerUnit < largestScale)
            step++;
        float scale = ScaleOf(step, pixelsPerUnit);
        if (job is not null && (insist || Nearest(step) < 0))
            Collect();
        int shown = step;
        if (rasters[step].Scale != scale)
        {
            shown = Nearest(step);
            if (insist || shown < 0)
            {
                Keep(step, scale, part.Rasterise(scale));
                shown = step;
            }
            else if (++rasters[step].Misses >= MissesOfASize && job is null)
                Start(step, scale);
        }
        rasters[shown].Drawn = frame;
        return rasters[shown].Image!;
    }

    /// <summary>
    /// Lets go of the sizes but its own that have not been drawn since that frame: what a pulse or a pop-up passed
    /// through is not held for the rest of the scene. Its own size stays to stand in, should they be needed again, and
    /// until there is one the others stay.
    /// </summary>
    /// <returns>Whether any size was let go.</returns>
    public bool LetGoOfSizesIdleSince(int frame)
    {
        bool any = false;
        if (rasters[OwnSize].Image is null)
            return any;
        for (int step = 0; step < rasters.Length; step++)
            if (step != OwnSize && rasters[step].Image is { } image && rasters[step].Drawn < frame)
            {
                image.Dispose();
                rasters[step] = default;
                any = true;
            }
        return any;
    }

    public void Dispose()
    {
        job?.Work.Abandon();
        foreach (var raster in rasters)
            raster.Image?.Dispose();
    }

    float ScaleOf(int step, float pixelsPerUnit) => MathF.Min(Zooms[step] * pixelsPerUnit, largestScale);

    void Start(int step, float scale)
    {
        Happenings.CountSpawn();
        job = (RasterWork.Start(() => part.Rasterise(scale), part.BytesAt(scale)), step, scale);
    }

    void Collect()
    {
        var (work, step, scale) = job!.Value;
        job = null;
        Keep(step, scale, work.Result());
    }

    void Keep(int step, float scale, SKImage image)
    {
        Happenings.CountSpawn();
        rasters[step].Image?.Dispose();
        rasters[step] = (store(image), scale, Misses: 0, Drawn: latestFrame);
    }

    /// <summary>The step of the next larger raster, or else of the largest; -1 while there is none.</summary>
    int Nearest(int step)
    {
        int nearest = -1;
        for (int i = 0; i < rasters.Length; i++)
            if (rasters[i].Image is not null)
            {
                nearest = i;
                if (i >= step)
                    break;
            }
        return nearest;
    }
}
