using System.Globalization;

namespace LittleLadle.Game.Services;

/// <summary>
/// The game's end of the line to the Android side, one for the whole run. The callbacks with a text argument are
/// called by name from there. This part has the banner, the interstitials and the music switch.
/// </summary>
public sealed partial class MyADManager : Behaviour
{
    static readonly RunLocal<MyADManager?> instance = new();

    public CompanyType companyType = CompanyType.Teskaran;
    public bool isAutoShowBanner = true;

    /// <summary>Null in a run that did not begin at the start screen.</summary>
    public static MyADManager? Instance => instance.Value.IfAlive();

    public static void StaticShowBanner() => Instance?.ShowBanner();

    public static void StaticHideBanner() => Instance?.HideBanner();

    public static void StaticShowAdmobInterstitial()
    {
        Log.Info("谷歌广告");
        Instance?.ShowAdmobInterstitial();
    }

    public static void StaticShowChartBoostInterstitial()
    {
        Log.Info("CB广告");
        Instance?.ShowChartBoostInterstitial();
    }

    public static void StaticRateUs() { }

    public static void StaticRateUsWithAlert() { }

    public void ShowBanner()
    {
        Log.Info("Quellit ShowBanner");
        MyADEvent.ShowBanner();
        MyADEvent.UpdateHeight();
        AndroidBridge.Call("ShowBanner");
    }

    public void HideBanner()
    {
        MyADEvent.HideBanner();
        MyADEvent.UpdateHeight();
        AndroidBridge.Call("HideBanner");
    }

    public void ShowAdmobInterstitial()
    {
        Log.Info("ADS ShowAdmobInterstitial");
        AndroidBridge.Call("ShowAdmobInterstitial");
    }

    public void ShowChartBoostInterstitial()
    {
        Log.Info("ADS ShowChartBoostInterstitial ");
        AndroidBridge.Call("ShowChartBoostInterstitial");
    }

    /// <param name="text">The banner's height in real pixels.</param>
    public void getBannerHeight(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int pixels))
            return;
        if (Owner.Root is { Rect: { } canvas } top && top.Get<UiCanvas>() is not null)
            MyADBannerManager.Instance.SetBannerHeight(
                (int)MathF.Round(canvas.Size.Y / Screen.WindowPixels.Y * pixels)
            );
    }

    public void CloseMusic() => (SoundGroupPlayer.MusicVolume, MusicPlayer.MusicOn) = (0, false);

    public void OpenMusic() => (SoundGroupPlayer.MusicVolume, MusicPlayer.MusicOn) = (1, true);

    public void YinSi() { }

    public void MoreGame() { }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            instance.Value = this;
            return;
        }
        // Switched off as well, so that nothing of the copy starts in the frame that it has left.
        Owner.Active = false;
        Owner.Destroy();
    }
}
