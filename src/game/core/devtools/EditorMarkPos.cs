namespace LittleLadle.Game.Core;

/// <summary>An author's mark on a position, which the game never draws.</summary>
public sealed class EditorMarkPos : Behaviour;
