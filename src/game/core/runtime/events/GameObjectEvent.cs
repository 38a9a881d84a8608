namespace LittleLadle.Game.Core;

/// <summary>An event that carries an object.</summary>
public sealed class GameObjectEvent : SceneEvent<SceneObject>;
