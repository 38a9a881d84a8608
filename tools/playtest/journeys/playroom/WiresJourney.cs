namespace LittleLadle.Playtest;

/// <summary>The lamp, with each plug in the socket of its shape.</summary>
public sealed class WiresJourney() : MiniGameJourney(WiresScene.Name, "Connects four wires to light a lamp.");
