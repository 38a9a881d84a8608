/*
 * Steers the loading phase at the start and the ads around it, with isLoading as the guard that
 * lets the phase end once. OnStart begins the phase, and the bar's end, the ad's end or a failure
 * leads to LoadingAnimEnd, which hides the bar, raises its event and schedules the banner. A
 * loaded ad is only marked as ready here; LoadingAnim picks the moment and calls back into
 * ShowOpenAD. Apart from that, going to the background stores a time, which the return compares
 * with the clock.
 */
using System.Globalization;

namespace LittleLadle.Game.Services;

// The loading phase at the start of a run, and the open ad that may cut into it or greet a late return.
public sealed partial class MyADManager
{
    const float FirstStartSeconds = 1;
    const float BannerAfterStart = 0.1f;
    const float BannerAfterLoading = 1;
    const float GraceAfterFailure = 1;
    const double LongAbsenceSeconds = 120;

    public bool isAutoShowOpen = true;
    public readonly SceneEvent LoadingAnimEndEvent = new();
    public string dateTimeKey = "dateTimeKey";
    public bool isHouTai2QianTai;
    public bool isLoading;
    public readonly SceneEvent openAdEndEvent = new();
    public bool isFirstStart = true;

    public void ShowSplashView() => AndroidBridge.Call("ShowSplash");

    public void ShowOpenAD()
    {
        // The bar was stopped without its finEvent, so the end of the ad has to close the phase.
        openAdEndEvent.AddListener(LoadingAnimEnd);
        AndroidBridge.Call("showOpen");
    }

    public void ShowOpenBackAD() => AndroidBridge.Call("showOpenBack");

    public void LoadingAnimStart()
    {
        LoadingAnim.Instance?.Play();
        LoadingAnim.Instance?.finEvent.AddListener1Time(LoadingAnimEnd);
        isLoading = true;
    }

    /// <summary>The bar, the ad and a failure can each end the phase; only the first of them does.</summary>
    public void LoadingAnimEnd()
    {
        if (!isLoading)
            return;
        // Cleared before the event is raised, so that a listener that ends the phase again changes
        // nothing.
        isLoading = false;
        LoadingAnim.Instance?.HideImmediately();
        LoadingAnimEndEvent.Raise();
        ShowBannerLater(BannerAfterLoading);
    }

    public void onOpenSuccess(string text)
    {
        Log.Info("Quellit执行 onOpenSuccess");
        if (isLoading)
            LoadingAnim.Instance?.StandbyShowAD();
    }

    public void onOpenFail(string text)
    {
        Log.Info("Quellit执行 onOpenFail");
        CallLater(nameof(GiveUpOpenAd), GraceAfterFailure);
    }

    public void onOpenEnd(string text)
    {
        Log.Info("Quellit执行 onOpenEnd");
        openAdEndEvent.Raise();
        // Listeners serve for one ad; the next ShowOpenAD adds its own.
        openAdEndEvent.ClearListeners();
    }

    protected override void OnStart()
    {
        CallLater(nameof(EndFirstStart), FirstStartSeconds);
        if (isAutoShowOpen)
        {
            LoadingAnimStart();
            return;
        }
        // Without a loading phase the bar is switched off, LoadingAnimEndEvent is not raised from
        // here, and the banner comes after 0.1 seconds instead of 1.
        GameObjectTools.SetActive(LoadingAnim.Instance, false);
        ShowBannerLater(BannerAfterStart);
    }

    protected override void OnBackground(bool inBackground)
    {
        // A return counts only after a noted departure, so a foreground call without one is
        // ignored.
        if (inBackground)
            NoteDeparture();
        else if (isHouTai2QianTai)
            GreetReturn();
    }

    /// <summary>
    /// The round-trip format keeps the offset and ignores the device's language, so GreetReturn
    /// reads back the same instant.
    /// </summary>
    static string Stamp(DateTimeOffset time) => time.ToString("O", CultureInfo.InvariantCulture);

    void EndFirstStart() => isFirstStart = false;

    void ShowBannerLater(float delay)
    {
        if (isAutoShowBanner)
            CallLater(nameof(ShowBanner), delay);
    }

    void GiveUpOpenAd()
    {
        // During the second of grace the bar may have run out and ended the phase already.
        if (!isLoading)
            return;
        LoadingAnim.Instance?.Stop();
        LoadingAnimEnd();
    }

    void NoteDeparture()
    {
        Log.Info("进入后台");
        string stamp = Stamp(DateTimeOffset.Now);
        Preferences.SetString(dateTimeKey, stamp);
        Log.Info($"进入后台时间:{stamp}");
        isHouTai2QianTai = true;
    }

    void GreetReturn()
    {
        isHouTai2QianTai = false;
        Log.Info("进入前台");
        var (now, stamp) = (DateTimeOffset.Now, Preferences.GetString(dateTimeKey));
        Log.Info($"进入前台时间:{Stamp(now)} 上次进入后台时间:{stamp}");
        // An unreadable stamp or an absence of exactly 120 seconds brings no ad; 121 seconds do.
        if (
            !DateTimeOffset.TryParse(stamp, CultureInfo.InvariantCulture, out var left)
            || (now - left).TotalSeconds <= LongAbsenceSeconds
        )
            return;
        Log.Info("超过2分钟");
        ShowOpenBackAD();
    }
}
