namespace LittleLadle.Game.Core;

/// <summary>An event that carries a value, mostly a progress from 0 to 1.</summary>
public sealed class FloatEvent : SceneEvent<float>;
