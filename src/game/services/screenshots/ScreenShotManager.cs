namespace LittleLadle.Game.Services;

/// <summary>The photo panel. The banner is away for as long as it is open.</summary>
public sealed class ScreenShotManager : Behaviour
{
    const string SharedFile = "shared img.png";

    /// <summary>Each share leaves a copy with the system, and a double click must not leave two.</summary>
    const float SecondsBetweenShares = 2;

    static readonly RunLocal<ScreenShotManager?> instance = new();

    public bool isInstance = true;
    public ScreenCapture screenshotTaker = null!;
    public MyValidationCanvas validationCanvas = null!;
    public readonly SceneEvent FinishEvent = new();

    /// <summary>Null in a scene without one.</summary>
    public static ScreenShotManager? Instance => instance.Value.IfAlive();

    public void Show()
    {
        MyADManager.StaticHideBanner();
        ScreenShotEvent.SendEvent(isOpen: true);
        Owner.Require<ViewDisplay>().Show();
        MyPlaySound.Prepare(ScreenshotSound.Shutter);
    }

    public void Hide()
    {
        MyADManager.StaticShowBanner();
        ScreenShotEvent.SendEvent(isOpen: false);
        Owner.Require<ViewDisplay>().Hide();
        FinishEvent.Raise();
    }

    public void ShowPreview()
    {
        validationCanvas.Capture();
        validationCanvas.Owner.GetOrAdd<ViewItemDisplay>().Show();
    }

    /// <summary>Waits for the end of the frame, in which a photo may still be taken.</summary>
    public void ShareImg() => Host.AtEndOfFrame(Share);

    protected override void OnWake()
    {
        if (isInstance)
            instance.Value = this;
    }

    void Share()
    {
        if (screenshotTaker.LastTexture is not { } photo)
        {
            Log.Warning("There is no photo to share yet.");
            return;
        }
        if (!LimitExec.IsUsable(nameof(Share), SecondsBetweenShares, this))
            return;
        // Made on another thread, as the photo is never changed.
        Folders.Cache.Write(SharedFile, photo.ToPng);
        ShareSheet.Open(Folders.Cache, SharedFile, "Thanks for playing", "Enjoy Game!");
    }
}
