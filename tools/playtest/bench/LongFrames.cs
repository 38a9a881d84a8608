using System.Runtime;

namespace LittleLadle.Playtest;

/// <summary>The longest frames in play, each with what went on in it, so that a spike can be put down to its cause.</summary>
sealed class LongFrames
{
    const int Kept = 15;

    readonly List<LongFrame> longest = [];
    string deed = "";

    /// <summary>What the child did last, which is what the frames after it answer.</summary>
    public void Noted(string deed) => this.deed = deed;

    public void Add(string scene, double secondsIn, FrameCost cost, Runtime runtime)
    {
        float whole = cost.Whole.Milliseconds;
        if (longest.Count == Kept && whole <= longest[^1].Cost.Whole.Milliseconds)
            return;
        int place = longest.FindIndex(kept => kept.Cost.Whole.Milliseconds < whole);
        longest.Insert(place < 0 ? longest.Count : place, new(scene, secondsIn, deed, cost, runtime));
        if (longest.Count > Kept)
            longest.RemoveAt(Kept);
    }

    public void Report(BenchReport report)
    {
        if (longest is [])
            return;
        report.Heading(
            "The longest frames in play (jit: methods compiled on the game's thread, and how long that took; gc: pauses)"
        );
        report.Row(["whole", "work", "in scene", "jit", "jit ms", "gc ms"], "scene: what the child did last");
        foreach (var (scene, secondsIn, deed, cost, runtime) in longest)
            report.Row(
                [
                    $"{cost.Whole.Milliseconds:0.0}",
                    $"{cost.Work.Milliseconds:0.0}",
                    $"{secondsIn:0.0} s",
                    $"{runtime.Methods}",
                    $"{runtime.Compiling.TotalMilliseconds:0.0}",
                    $"{runtime.Paused.TotalMilliseconds:0.0}",
                ],
                $"{scene}: {deed}"
            );
    }

    /// <summary>What the runtime has done so far, or over a frame, besides the game's own work.</summary>
    public readonly record struct Runtime(long Methods, TimeSpan Compiling, TimeSpan Paused)
    {
        /// <summary>Only what was compiled on the game's own thread holds it up: the rest is recompiling behind it.</summary>
        public static Runtime Now =>
            new(
                JitInfo.GetCompiledMethodCount(currentThread: true),
                JitInfo.GetCompilationTime(currentThread: true),
                GC.GetTotalPauseDuration()
            );

        public static Runtime operator -(Runtime after, Runtime before) =>
            new(after.Methods - before.Methods, after.Compiling - before.Compiling, after.Paused - before.Paused);
    }

    sealed record LongFrame(string Scene, double SecondsIn, string Deed, FrameCost Cost, Runtime Runtime);
}
