/*
 * Measures each scene in the catalogue by itself, then the memory of the process after many scene
 * changes. For each scene it times the loading, plays an opening stretch and a quiet one through
 * the meter, and reports them against limits. The memory runs come last and build on each other,
 * so their order matters.
 */
using System.Diagnostics;

namespace LittleLadle.Playtest;

/// <summary>Every scene loaded as the game loads it and then left alone, and the memory after many such changes.</summary>
static class SceneBench
{
    const int OpeningFrames = 300;
    const int QuietFrames = 300;
    const int FramesOfAVisit = 30;
    const int FewChanges = 10;
    const int ManyChanges = 50;
    const double Megabyte = 1024 * 1024;

    public static void Run(FrameMeter meter, BenchReport report, long bareMemory)
    {
        string[] scenes = [.. SceneCatalog.Names];
        foreach (string scene in scenes)
        {
            var (loading, opening, quiet) = (new Samples(), new FrameTimes(), new FrameTimes());
            loading.Take(() => Load(meter, scene));
            // The opening frames are kept apart: they count towards the longest frame, while the
            // percentiles and the median come from the quiet frames alone.
            meter.Play(opening, OpeningFrames);
            meter.Play(quiet, QuietFrames);

            report.Heading($"The scene {scene}, untouched");
            report.Figure("loading, with its first frame", loading.Longest, "ms", atMost: 500);
            report.Figure("the longest frame", Math.Max(opening.Whole.Longest, quiet.Whole.Longest), "ms", atMost: 50);
            report.Figure("a whole frame, 99th percentile", quiet.Whole.Percentile(99), "ms", atMost: 16.7);
            report.Figure("the game's own work, 99th percentile", quiet.Work.Percentile(99), "ms", atMost: 2);
            report.Figure("allocated in a frame, median", quiet.Work.MedianBytes, "bytes", atMost: 0);
        }

        double few = MemoryAfter(FewChanges);
        // The ten changes above count towards the fifty, so this run makes the other 40.
        double many = MemoryAfter(ManyChanges - FewChanges);
        using var process = Process.GetCurrentProcess();
        report.Heading("Memory");
        report.Figure("a bare window", bareMemory / Megabyte, "MB");
        report.Figure("the peak", process.PeakWorkingSet64 / Megabyte, "MB", bareMemory / Megabyte + 200);
        report.Figure($"after {FewChanges} more scene changes", few, "MB");
        // The limit is relative: with 200 MB after the first run, up to 210 MB is allowed here.
        report.Figure($"after {ManyChanges}", many, "MB", few * 1.05);

        // Each run of changes ends in the first scene, so that like is compared with like.
        double MemoryAfter(int changes)
        {
            // Counting down to 0 makes the last index 0 whatever the number of scenes. With four
            // scenes and ten changes the indices run 1, 0, 3, 2, 1, 0, 3, 2, 1, 0.
            for (int left = changes - 1; left >= 0; left--)
            {
                Load(meter, scenes[left % scenes.Length]);
                meter.Play(new(), FramesOfAVisit);
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Environment.WorkingSet / Megabyte;
        }
    }

    /// <summary>
    /// Plays frames until the loading is done and throws their times away. Only the caller's sample
    /// around the whole call keeps the duration.
    /// </summary>
    static void Load(FrameMeter meter, string scene)
    {
        var load = SceneDirector.LoadInBackground(scene)!;
        while (!load.IsDone)
            meter.Play(new());
    }
}
