using System.Diagnostics;

namespace LittleLadle.Playtest;

/// <summary>The most memory that this process has taken so far, and whether changes of scene leave any behind.</summary>
static class MemoryBench
{
    const int FramesOfAVisit = 30;
    const int FewChanges = 10;
    const int ManyChanges = 50;
    const double LargestGrowth = 1.05;
    const double MostMegabytesMore = 200;
    const double Megabyte = 1024 * 1024;

    public static void ReportPeak(BenchReport report)
    {
        using var process = Process.GetCurrentProcess();
        double bare = LaunchBench.BareMemory() / Megabyte;
        report.Heading("Peak memory");
        report.Figure("a bare window", bare, "MB");
        report.Figure(
            "all of the above, with the playtester",
            process.PeakWorkingSet64 / Megabyte,
            "MB",
            bare + MostMegabytesMore
        );
    }

    public static void Run(FrameMeter meter, BenchReport report)
    {
        Content.Install();
        var mixer = Speakers.Mixer = new();
        float[] sound = new float[SoundClip.SampleRate / FrameMeter.FramesPerSecond];
        string[] scenes = [.. SceneCatalog.Names];
        double few = MemoryAfter(FewChanges);
        double many = MemoryAfter(ManyChanges - FewChanges);
        report.Heading("Memory over changes of scene");
        report.Figure($"after {FewChanges}", few, "MB");
        report.Figure($"after {ManyChanges}", many, "MB", few * LargestGrowth);

        // Each run of changes ends in the first scene, so that like is compared with like.
        double MemoryAfter(int changes)
        {
            for (int left = changes - 1; left >= 0; left--)
            {
                var load = SceneDirector.LoadInBackground(scenes[left % scenes.Length])!;
                for (int frames = 0; frames < FramesOfAVisit; frames += load.IsDone ? 1 : 0)
                {
                    meter.Play();
                    mixer.Mix(sound);
                }
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Environment.WorkingSet / Megabyte;
        }
    }
}
