namespace LittleLadle.Playtest;

/// <summary>The jerky, done at the first try.</summary>
public sealed class JerkyJourney()
    : BakingJourney("jerky", "Minces, bakes and cuts the jerky, and serves it.", 5, "ChengJiuName8", spoils: false);
