namespace LittleLadle.Playtest;

/// <summary>Uses each of the six tools on the toy horse.</summary>
public sealed class WorkshopJourney() : MiniGameJourney(WorkshopScene.Name, "Mends the toy horse with six tools.");
