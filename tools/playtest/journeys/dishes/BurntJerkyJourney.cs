namespace LittleLadle.Playtest;

/// <summary>The jerky, done at the third try.</summary>
public sealed class BurntJerkyJourney()
    : BakingJourney(
        "jerky-burnt",
        "Bins a raw tray and a burnt one, and bakes a third.",
        5,
        JerkyJourney.NoFail,
        spoils: true
    );
