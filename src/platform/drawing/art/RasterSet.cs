using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>One drawing rasterised at the few sizes at which it is shown. Missing sizes are made on worker threads.</summary>
/// <param name="store">Takes a finished raster, and returns it as it is to be kept.</param>
sealed class RasterSet(SvgPart part, Func<SKImage, SKImage> store) : IDisposable
{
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

    readonly (SKImage? Image, float Scale, int Misses)[] rasters = new (SKImage?, float, int)[Zooms.Length];
    readonly float largestScale = MathF.Min(
        MathF.Sqrt(MostPixels / (part.Size.X * part.Size.Y)),
        LongestSide / part.Size.Largest()
    );
    readonly float largestZoom = MathF.Max(1, MathF.Sqrt(MostMagnified / (part.Size.X * part.Size.Y)));
    (Task<SKImage> Task, int Step, float Scale)? job;

    /// <summary>Starts on the size at which it was drawn, unless there is something to show already.</summary>
    public void Prepare(float pixelsPerUnit)
    {
        if (job is null && Nearest(OwnSize) is null)
            Start(OwnSize, ScaleOf(OwnSize, pixelsPerUnit));
    }

    /// <summary>Takes in what a worker has finished. False while one is still at it.</summary>
    public bool TryCollect()
    {
        if (job is { Task.IsCompleted: true })
            Collect();
        return job is null;
    }

    /// <summary>
    /// The raster for showing it at this zoom. Until that is ready another size stands in, if there is one and the
    /// caller does not <paramref name="insist"/>.
    /// </summary>
    public SKImage Get(float zoom, float pixelsPerUnit, bool insist)
    {
        zoom = MathF.Min(zoom, largestZoom);
        int step = 0;
        while (step < Zooms.Length - 1 && Zooms[step] * Slack < zoom && Zooms[step] * pixelsPerUnit < largestScale)
            step++;
        float scale = ScaleOf(step, pixelsPerUnit);
        if (!TryCollect() && (insist || Nearest(step) is null))
            Collect();
        if (rasters[step].Scale == scale)
            return rasters[step].Image!;
        if (insist || Nearest(step) is not { } standIn)
            return Keep(step, scale, part.Rasterise(scale));
        if (++rasters[step].Misses >= MissesOfASize && job is null)
            Start(step, scale);
        return standIn;
    }

    public void Dispose()
    {
        job?.Task.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        foreach (var raster in rasters)
            raster.Image?.Dispose();
    }

    float ScaleOf(int step, float pixelsPerUnit) => MathF.Min(Zooms[step] * pixelsPerUnit, largestScale);

    void Start(int step, float scale)
    {
        Happenings.CountSpawn();
        job = (Task.Run(() => part.Rasterise(scale)), step, scale);
    }

    void Collect()
    {
        var (task, step, scale) = job!.Value;
        job = null;
        Keep(step, scale, task.GetAwaiter().GetResult());
    }

    SKImage Keep(int step, float scale, SKImage image)
    {
        Happenings.CountSpawn();
        rasters[step].Image?.Dispose();
        rasters[step] = (store(image), scale, Misses: 0);
        return rasters[step].Image!;
    }

    /// <summary>The next larger raster, or else the largest.</summary>
    SKImage? Nearest(int step)
    {
        SKImage? nearest = null;
        for (int i = 0; i < rasters.Length; i++)
            if (rasters[i].Image is { } image)
            {
                nearest = image;
                if (i >= step)
                    break;
            }
        return nearest;
    }
}
