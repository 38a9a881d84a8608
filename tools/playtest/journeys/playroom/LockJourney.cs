namespace LittleLadle.Playtest;

/// <summary>The biscuit tin, with a tap each time that the needle is on the star.</summary>
public sealed class LockJourney() : MiniGameJourney(LockScene.Name, "Opens the biscuit tin's timing lock.")
{
    protected override Choices Playing => new() { Hurries = offer => offer is DialOffer };
}
