namespace LittleLadle.Game.Core;

/// <summary>Converts between screen points, a canvas's UI units and world units.</summary>
public static class CoordinateConversion
{
    /// <summary>A distance in UI units times this is the distance in world units.</summary>
    public const float UIDistance2World = 0.01f;

    public static Vector2 Screen2World(Vector2 screenPos) => Screen.ToWorld(screenPos);

    public static Vector2 Screen2UI(Vector2 screenPos, UiCanvas? canvas) => World2UI(Screen2World(screenPos), canvas);

    public static Vector2 World2UI(Vector2 worldPos, UiCanvas? canvas) =>
        canvas.IfAlive()?.Owner.ToLocal(worldPos) ?? Vector2.Zero;

    /// <summary>The screen's corner in the world. All canvases lie in one plane, so it is the same for each.</summary>
    public static Vector2 GetLeftBottom() => Screen.WorldBounds.Min;

    public static Vector2 GetRightTop() => Screen.WorldBounds.Max;
}
