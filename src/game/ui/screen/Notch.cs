namespace LittleLadle.Game.Ui;

/// <summary>A screen that is more than twice as long as it is wide is taken to have a notch at one end.</summary>
static class Notch
{
    /// <summary>The depth of the band that the notch lies in, in UI units.</summary>
    public const int Band = 64;

    public static bool IsThere => Screen.WindowPixels.X / Screen.WindowPixels.Y is > 2 or < 0.5f;

    public static bool IsAtTop => IsThere && Screen.WindowPixels.Y > Screen.WindowPixels.X;

    public static bool IsAtSide => IsThere && !IsAtTop;
}
