namespace LittleLadle.Playtest;

/// <summary>The bath, until the puppy is all foam.</summary>
public sealed class BubblesJourney() : MiniGameJourney(BubblesScene.Name, "Soaps a muddy puppy in the bath.");
