namespace LittleLadle.Game.Interaction;

/// <summary>An event that carries how far the finger has moved, in screen units.</summary>
public sealed class MyTouchEvent : SceneEvent<Vector2>;
