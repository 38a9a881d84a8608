using System.Diagnostics;

namespace LittleLadle.Playtest;

/// <summary>The times of something that was done over and over, in milliseconds, and what it allocated.</summary>
sealed class Samples
{
    readonly List<double> times = [];
    readonly List<long> allocations = [];

    /// <summary>Allocated by the measuring thread, over all samples.</summary>
    public long Bytes => allocations.Sum();

    public long MedianBytes => allocations.Order().ElementAt(allocations.Count / 2);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    public double Percentile(double percent) => times.Order().ElementAt((int)((times.Count - 1) * percent / 100));

    public void Take(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        times.Add(elapsed.TotalMilliseconds);
    }
}
