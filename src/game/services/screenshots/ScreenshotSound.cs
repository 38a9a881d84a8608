namespace LittleLadle.Game.Services;

/// <summary>The click of a camera, for a scene to bind.</summary>
public sealed class ScreenshotSound : Behaviour
{
    public const string Shutter = "拍照";

    public void Sound()
    {
        Log.Info("ScreenShot Sound");
        MyPlaySound.Play(Shutter);
    }
}
