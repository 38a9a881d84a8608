namespace LittleLadle.Tests;

public abstract partial class HostTest
{
    /// <summary>The sound groups that have started, in order, whether or not the run holds them.</summary>
    protected List<string> SoundsPlayed { get; } = [];

    protected static IReadOnlySet<string> LoopsSounding => SoundGroupPlayer.Loops;

    protected int TimesPlayed(string group) => SoundsPlayed.Count(played => played == group);
}
