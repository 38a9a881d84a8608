namespace LittleLadle.Tests;

/// <summary>Counts what this thread allocates, undisturbed by the tests that run beside it.</summary>
static class Allocations
{
    /// <summary>
    /// The bytes that one run of <paramref name="act"/> allocates on this thread, in a run across which no collection
    /// happened. A collection set off by another test retires this thread's allocation buffer and lets pools trim
    /// themselves, so that the count of such a run says nothing about the code under test: it is run again, after a
    /// run that warms up what the collection threw away.
    /// </summary>
    public static long Of(Action act, int tries = 10)
    {
        for (int attempt = 1; ; attempt++)
        {
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            act();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0 || GC.CollectionCount(0) == collections || attempt == tries)
                return bytes;
            act();
        }
    }
}
