namespace LittleLadle.Playtest;

/// <summary>The fruit cake, golden at the third try.</summary>
public sealed class BurntCakeJourney()
    : BakingJourney(
        "cake-burnt",
        "Bins a raw cake and a burnt one, and bakes a third.",
        2,
        CakeJourney.NoFail,
        spoils: true
    );
