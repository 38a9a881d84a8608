namespace LittleLadle.Playtest;

/// <summary>The fruit cake, golden at the first try.</summary>
public sealed class CakeJourney()
    : BakingJourney("cake", "Bakes the fruit cake just right, and serves it.", 2, NoFail, spoils: false)
{
    internal const string NoFail = "ChengJiuName3";
}
