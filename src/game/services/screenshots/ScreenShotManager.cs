namespace LittleLadle.Game.Services;

/// <summary>The photo panel. The banner is away for as long as it is open.</summary>
public sealed class ScreenShotManager : Behaviour
{
    static readonly RunLocal<ScreenShotManager?> instance = new();

    public bool isInstance = true;
    public readonly SceneEvent FinishEvent = new();

    /// <summary>Null in a scene without one.</summary>
    public static ScreenShotManager? Instance => instance.Value.IfAlive();

    public void Show()
    {
        MyADManager.StaticHideBanner();
        ScreenShotEvent.SendEvent(isOpen: true);
        Owner.Require<ViewDisplay>().Show();
    }

    public void Hide()
    {
        MyADManager.StaticShowBanner();
        ScreenShotEvent.SendEvent(isOpen: false);
        Owner.Require<ViewDisplay>().Hide();
        FinishEvent.Raise();
    }

    protected override void OnWake()
    {
        if (isInstance)
            instance.Value = this;
    }
}
