namespace LittleLadle.Platform;

/// <summary>One resolution at which the screen is photographed, and the last photo taken at it.</summary>
public sealed class CaptureRecord
{
    public bool IsActive { get; set; } = true;

    /// <summary>1 is the window's real resolution.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// The part of the screen that is kept, in the photo's pixels from its bottom left; beyond the screen it is black.
    /// A listener of <see cref="ScreenCapture.BeforeCapture"/> or <see cref="ScreenCapture.Taken"/> may set it, and it
    /// is the whole screen again at the next photo. The rest of the screen is then neither drawn nor read.
    /// </summary>
    public PixelArea? Area { get; set; }

    /// <summary>A listener of <see cref="ScreenCapture.AfterCapture"/> may replace it.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Pixels of the photo to a UI unit. Its middle is the middle of the screen.</summary>
    public float PixelsPerUnit => Screen.PixelsPerUnit * Scale;

    /// <summary>How many pixels the whole screen has at this resolution.</summary>
    public Vector2 ScreenPixels => Vector2.Round(Screen.Size * PixelsPerUnit);
}
