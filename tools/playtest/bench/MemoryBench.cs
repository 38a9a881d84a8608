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
        // A scene's first visit keeps what every later one finds again, such as the drawings that it reads. Ten changes
        // see only some of the scenes and fifty see them all, so without a round of every scene first, the figure would
        // put the first visits down to the changes.
        Change(scenes.Length);
        double few = MemoryAfter(FewChanges);
        double many = MemoryAfter(ManyChanges - FewChanges);
        report.Heading("Memory over changes of scene, after a first visit to each");
        report.Figure($"after {FewChanges}", few, "MB");
        report.Figure($"after {ManyChanges}", many, "MB", few * LargestGrowth);

        double MemoryAfter(int changes)
        {
            Change(changes);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Environment.WorkingSet / Megabyte;
        }

        // Each run of changes ends in the first scene, so that like is compared with like.
        void Change(int changes)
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
        }
    }
}
