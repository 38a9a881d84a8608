namespace LittleLadle.Game.Core;

/// <summary>An event that carries a count or an index.</summary>
public sealed class IntEvent : SceneEvent<int>;
