using System.Collections.Concurrent;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>
/// Rasterises drawings on a few worker threads at a time. A scene that comes in asks for all its pictures at once, and
/// each one that is being made holds its pixels and its parsed drawing: made all at once, they raised the peak of a
/// load by some twenty megabytes, and the load was no sooner done.
/// </summary>
public static class RasterWork
{
    /// <summary>Enough to keep a scene's loading short, and few enough that the pictures in the making stay small.</summary>
    public static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static readonly ConcurrentQueue<Job> waiting = new();
    static int busy;

    /// <summary>Queues the making of a raster, to be done when a worker is free.</summary>
    public static Job Start(Func<SKImage> make)
    {
        var job = new Job(make);
        waiting.Enqueue(job);
        TakeOnWorker();
        return job;
    }

    static void TakeOnWorker()
    {
        for (int now = Volatile.Read(ref busy); now < Workers && !waiting.IsEmpty; now = Volatile.Read(ref busy))
            if (Interlocked.CompareExchange(ref busy, now + 1, now) == now)
            {
                ThreadPool.UnsafeQueueUserWorkItem<object?>(static _ => Work(), null, preferLocal: false);
                return;
            }
    }

    static void Work()
    {
        while (waiting.TryDequeue(out var job))
            job.RunOnWorker();
        Interlocked.Decrement(ref busy);
        // Something queued after the last look, while this worker still counted as busy, would wait for the next.
        TakeOnWorker();
    }

    /// <summary>A raster to be made once. Whoever takes it first makes it: a worker, or a frame that cannot wait.</summary>
    public sealed class Job(Func<SKImage> make)
    {
        const int Waiting = 0;
        const int Taken = 1;

        readonly TaskCompletionSource<SKImage> made = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>A worker makes it in the run that asked for it, as work handed to the thread pool would be.</summary>
        readonly ExecutionContext? run = ExecutionContext.Capture();
        int state;

        public Task<SKImage> Task => made.Task;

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
