namespace LittleLadle.Game.Core;

/// <summary>An event that carries a count or an index.</summary>
public sealed class IntEvent : SceneEvent<int>;

/// <summary>An event that carries a value, mostly a progress from 0 to 1.</summary>
public sealed class FloatEvent : SceneEvent<float>;

/// <summary>An event that carries how much of a picture has changed.</summary>
public sealed class FloatChangeEvent : SceneEvent<float>;

/// <summary>An event that carries a text.</summary>
public sealed class StringEvent : SceneEvent<string>;

/// <summary>An event that carries an object.</summary>
public sealed class GameObjectEvent : SceneEvent<SceneObject>;

/// <summary>An event that carries a world position and an object.</summary>
public sealed class Vector3GOEvent : SceneEvent<Vector2, SceneObject>;
