namespace LittleLadle.Playtest;

/// <summary>The jerky, done at the first try.</summary>
public sealed class JerkyJourney()
    : BakingJourney("jerky", "Minces, bakes and cuts the jerky, and serves it.", 5, NoFail, spoils: false)
{
    internal const string NoFail = "ChengJiuName8";
}
