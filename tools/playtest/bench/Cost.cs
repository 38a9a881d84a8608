using System.Diagnostics;

namespace LittleLadle.Playtest;

/// <summary>The time that something took by the wall clock, and what the calling thread allocated meanwhile.</summary>
readonly record struct Cost(float Milliseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new((float)elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static Cost operator +(Cost a, Cost b) => new(a.Milliseconds + b.Milliseconds, a.Bytes + b.Bytes);
}
