/*
 * Holds the result of one play, where a null Failure alone decides that it passed, and words it
 * for a report.
 */
namespace LittleLadle.Playtest;

/// <summary>How one play of a journey went.</summary>
/// <param name="Failure">Null when the goal was reached.</param>
public sealed record Outcome(
    PlayOptions Options,
    string? Failure,
    IReadOnlyList<string> Diary,
    double Seconds,
    IReadOnlySet<string> Scenes
)
{
    public const int LastDeeds = 12;

    public bool Passed => Failure is null;

    /// <summary>
    /// A failure lists at most the last twelve diary entries, then the seed and conditions it was
    /// played with.
    /// </summary>
    public override string ToString() =>
        Passed
            ? $"The goal was reached after {Seconds:0} s of play."
            : $"{string.Join('\n', Diary.TakeLast(LastDeeds))}\nFailed with seed {Options.Seed} ({Conditions}): {Failure}";

    string Conditions =>
        $"{Options.Language}, {Options.FramesPerSecond} frames a second, mischief: {Options.Mischief}{(Options.Hesitant ? ", hesitant" : "")}";
}
