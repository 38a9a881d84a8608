namespace LittleLadle.Playtest;

/// <summary>The bath, until the puppy is all foam.</summary>
public sealed class BubblesJourney() : MiniGameJourney("Bubbles", "soaps a puppy");
