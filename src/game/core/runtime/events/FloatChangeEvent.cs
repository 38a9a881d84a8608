namespace LittleLadle.Game.Core;

/// <summary>An event that carries how much of a picture has changed.</summary>
public sealed class FloatChangeEvent : SceneEvent<float>;
