namespace LittleLadle.Platform;

/// <summary>One resolution at which the screen is photographed, and the last photo taken at it.</summary>
public sealed class CaptureRecord
{
    public bool IsActive { get; set; } = true;

    /// <summary>1 is the window's real resolution.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>A listener of <see cref="ScreenCapture.AfterCapture"/> may replace it.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Pixels of the photo to a UI unit. Its middle is the middle of the screen.</summary>
    public float PixelsPerUnit => Screen.PixelsPerUnit * Scale;
}
