namespace LittleLadle.Game.Core;

/// <summary>An event that carries a world position and an object.</summary>
public sealed class Vector3GOEvent : SceneEvent<Vector2, SceneObject>;
