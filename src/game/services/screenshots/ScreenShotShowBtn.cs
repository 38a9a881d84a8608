namespace LittleLadle.Game.Services;

/// <summary>Opens the scene's photo panel, for a camera button to bind.</summary>
public sealed class ScreenShotShowBtn : Behaviour
{
    public void ShowScreenShot() => ScreenShotManager.Instance?.Show();
}
