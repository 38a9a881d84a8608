namespace LittleLadle.Game.Core;

/// <summary>An event that carries a text.</summary>
public sealed class StringEvent : SceneEvent<string>;
