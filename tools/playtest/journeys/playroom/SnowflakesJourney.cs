namespace LittleLadle.Playtest;

/// <summary>The snowman. She only watches at first, and the snow must not run out.</summary>
public sealed class SnowflakesJourney()
    : MiniGameJourney(SnowflakesScene.Name, "Taps falling snowflakes, after letting more than a game's worth fall.")
{
    const int Watched = 22;

    protected override Choices Playing =>
        new() { HoldsBack = offer => offer is CatchOffer && World.FindFirst<DropClickGame>()!.itemNum < Watched };
}
