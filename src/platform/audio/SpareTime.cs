using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>
/// One thread that gives way to every other, for work that is wanted later rather than now: it then takes the time that
/// the frames, and the drawing that the system does for them, leave over.
/// </summary>
static partial class SpareTime
{
    /// <summary>The lowest priority, which any program may give itself.</summary>
    const int Niceness = 19;

    static readonly BlockingCollection<Action> work = [];
    static readonly Lazy<Thread> thread = new(Start);

    /// <summary>The job runs in the current run, as work that is handed to the thread pool does.</summary>
    public static void Add(Action job)
    {
        _ = thread.Value;
        var run = ExecutionContext.Capture();
        work.Add(run is null ? job : () => ExecutionContext.Run(run, static job => ((Action)job!)(), job));
    }

    static Thread Start()
    {
        var worker = new Thread(Run)
        {
            IsBackground = true,
            Name = "Spare time",
            Priority = ThreadPriority.Lowest,
        };
        worker.UnsafeStart();
        return worker;
    }

    static void Run()
    {
        // The runtime leaves a thread's priority alone on Linux, and there the niceness of a thread is its own.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsAndroid())
            _ = SetPriority(which: 0, who: 0, Niceness);
        foreach (var job in work.GetConsumingEnumerable())
            Guard.Run(job);
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, uint who, int priority);
}
