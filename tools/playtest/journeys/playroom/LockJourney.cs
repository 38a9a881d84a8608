namespace LittleLadle.Playtest;

/// <summary>The biscuit tin, with a tap each time that the needle is on the star.</summary>
public sealed class LockJourney() : MiniGameJourney(LockScene.Name, "Opens the biscuit tin's timing lock.")
{
    /// <summary>
    /// Any tap, anywhere, while the needle is off the star costs the attempt; so a child who taps about may spoil
    /// several before the star comes round again, and has nothing to do but wait meanwhile.
    /// </summary>
    protected override Choices Playing => new() { Hurries = offer => offer is DialOffer, Patience = 120 };
}
