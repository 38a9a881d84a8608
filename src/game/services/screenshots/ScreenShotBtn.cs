namespace LittleLadle.Game.Services;

/// <summary>The shutter button. The banner is out of the picture for that moment.</summary>
public sealed class ScreenShotBtn : Finishing
{
    const float Moment = 0.01f;

    public void Click()
    {
        bool hadBanner = MyADBannerManager.Instance.IsBannerShowing;
        MyADManager.StaticHideBanner();
        this.After(Moment, () =>
        {
            MyPlaySound.Play(ScreenshotSound.Shutter);
            MyValidationCanvas.Instance?.Capture();
            // Counted from here, because the capture is only taken at the end of this frame.
            if (hadBanner)
                this.After(Moment, MyADManager.StaticShowBanner);
        });
    }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
