namespace LittleLadle.Game.Core;

/// <summary>An event on the bus that carries nothing but its name.</summary>
public readonly record struct GameEvent(string EventName);
