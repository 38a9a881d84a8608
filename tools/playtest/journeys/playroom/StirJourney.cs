namespace LittleLadle.Playtest;

/// <summary>The magic bowl, until the sky is full of stars.</summary>
public sealed class StirJourney() : MiniGameJourney(StirScene.Name, "Stirs the stars out of a bowl.");
