namespace LittleLadle.Platform;

/// <summary>
/// What the window shows, measured in UI units from its bottom-left corner. These are the "pixels" that behaviours
/// see, so their thresholds do not depend on the window.
/// </summary>
public static class Screen
{
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The stage, which every window shows whole.</summary>
    public static readonly Vector2 StageSize = new(1334, 750);

    /// <summary>The size of a backdrop: no window shows more.</summary>
    public static readonly Vector2 LargestSize = new(1734, 1000);

    static readonly RunLocal<Vector2> windowPixels = new(() => StageSize);
    static readonly RunLocal<Vector2> camera = new();

    /// <summary>The real size of the surface that frames are drawn on.</summary>
    public static Vector2 WindowPixels
    {
        get => windowPixels.Value;
        set => windowPixels.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Real pixels to a UI unit.</summary>
    public static float PixelsPerUnit => MathF.Min(WindowPixels.X / StageSize.X, WindowPixels.Y / StageSize.Y);

    /// <summary>The visible area, centred in the window.</summary>
    public static Vector2 Size => Vector2.Clamp(WindowSize, StageSize, LargestSize);

    /// <summary>
    /// The whole window, which is larger than the visible area only in a shape beyond the largest size. Backdrops and
    /// covers are drawn into its margins, so that they show more of the scene; nothing there is touched.
    /// </summary>
    public static Vector2 WindowSize => Vector2.Max(WindowPixels / PixelsPerUnit, StageSize);

    /// <summary>The world point in the middle of the screen.</summary>
    public static ref Vector2 Camera => ref camera.Value;

    /// <summary>The visible area in world units.</summary>
    public static Box WorldBounds => Box.Around(Camera, Size / UnitsPerWorldUnit);

    /// <summary>The whole window in world units.</summary>
    public static Box WindowWorldBounds => Box.Around(Camera, WindowSize / UnitsPerWorldUnit);

    public static Vector2 ToWorld(Vector2 screenPoint) => Camera + (screenPoint - Size / 2) / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => (worldPoint - Camera) * UnitsPerWorldUnit + Size / 2;

    /// <summary>A real pixel, counted from the window's top-left corner, as a screen point.</summary>
    public static Vector2 FromWindow(Vector2 pixel) =>
        (pixel - WindowPixels / 2) * new Vector2(1, -1) / PixelsPerUnit + Size / 2;

    public static Vector2 ToWindow(Vector2 screenPoint) =>
        (screenPoint - Size / 2) * new Vector2(1, -1) * PixelsPerUnit + WindowPixels / 2;
}
