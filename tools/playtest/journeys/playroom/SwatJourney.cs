namespace LittleLadle.Playtest;

/// <summary>The picnic, until the last fly has gone.</summary>
public sealed class SwatJourney() : MiniGameJourney(SwatScene.Name, "Swats the flies at a picnic.")
{
    protected override Choices Playing => new() { Hurries = offer => offer is DragOffer };
}
