namespace LittleLadle.Game.Interaction;

/// <summary>An event that carries where something was hit, in the world, and an object.</summary>
public sealed class TriggerEvent : SceneEvent<Vector2, SceneObject>;
