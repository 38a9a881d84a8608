namespace LittleLadle.Game.Core;

/// <summary>An author's mark on an object, which the game never draws.</summary>
public sealed class Mark : Behaviour;
