using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Rasterises drawings on a few worker threads at a time. A scene that comes in asks for all its pictures at once, and
/// each one that is being made holds its pixels and its parsed drawing: made all at once, they raised the peak of a
/// load by some twenty megabytes, and the load was no sooner done. Several backdrops at once raised it as far, so the
/// pixels in the making are kept within a budget too.
/// </summary>
public static class RasterWork
{
    /// <summary>Enough to keep a scene's loading short, and few enough that the pictures in the making stay small.</summary>
    public static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// A backdrop as wide as the widest window, with smaller pictures beside it. One that is larger still is made
    /// alone.
    /// </summary>
    public const long MostBytesInMaking = 8 << 20;

    static readonly Lock gate = new();
    static readonly Queue<Job> waiting = new();
    static int busy;
    static long inMaking;

    /// <summary>Queues the making of a raster, to be done when a worker is free.</summary>
    /// <param name="bytes">The pixels that it will hold.</param>
    public static Job Start(Func<SKImage> make, long bytes)
    {
        var job = new Job(make, bytes);
        lock (gate)
            waiting.Enqueue(job);
        TakeOnWorker();
        return job;
    }

    static void TakeOnWorker()
    {
        lock (gate)
        {
            if (busy >= Workers || !waiting.TryPeek(out var next) || !Fits(next))
                return;
            busy++;
        }
        ThreadPool.UnsafeQueueUserWorkItem<object?>(static _ => Work(), null, preferLocal: false);
    }

    static void Work()
    {
        while (TakeNext() is { } job)
        {
            job.RunOnWorker();
            lock (gate)
                inMaking -= job.Bytes;
            // What no longer fitted beside it may fit now, on a worker of its own.
            TakeOnWorker();
        }
    }

    /// <summary>The next job that fits beside those in the making; otherwise the worker stops, and is not busy.</summary>
    static Job? TakeNext()
    {
        lock (gate)
        {
            if (!waiting.TryPeek(out var next) || !Fits(next))
            {
                busy--;
                return null;
            }
            waiting.Dequeue();
            inMaking += next.Bytes;
            return next;
        }
    }

    /// <summary>
    /// In order, so that a scene's pictures come in as it asked for them. Whatever is in the making is on a worker,
    /// which looks again when it is done.
    /// </summary>
    static bool Fits(Job next) => inMaking == 0 || inMaking + next.Bytes <= MostBytesInMaking;

    /// <summary>A raster to be made once. Whoever takes it first makes it: a worker, or a frame that cannot wait.</summary>
    public sealed class Job(Func<SKImage> make, long bytes)
    {
        const int Waiting = 0;
        const int Taken = 1;

        readonly TaskCompletionSource<SKImage> made = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>A worker makes it in the run that asked for it, as work handed to the thread pool would be.</summary>
        readonly ExecutionContext? run = ExecutionContext.Capture();
        int state;

        public Task<SKImage> Task => made.Task;

        internal long Bytes => bytes;

        /// <summary>The raster, made here and now if no worker has begun on it.</summary>
        public SKImage Result()
        {
            Run();
            return made.Task.GetAwaiter().GetResult();
        }

        /// <summary>Lets go of it: one that is still waiting is never made, and one already made is disposed of.</summary>
        public void Abandon()
        {
            if (Interlocked.CompareExchange(ref state, Taken, Waiting) == Waiting)
                made.SetCanceled();
            else
                made.Task.ContinueWith(
                    static done => done.Result.Dispose(),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
        }

        internal void RunOnWorker()
        {
            if (run is null)
                Run();
            else
                ExecutionContext.Run(run, static job => ((Job)job!).Run(), this);
        }

        void Run()
        {
            if (Interlocked.CompareExchange(ref state, Taken, Waiting) != Waiting)
                return;
            try
            {
                made.SetResult(make());
            }
            catch (Exception exception)
            {
                made.SetException(exception);
            }
        }
    }
}
