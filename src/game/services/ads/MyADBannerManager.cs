namespace LittleLadle.Game.Services;

/// <summary>Remembers, across scenes, where the banner is and how much room it takes.</summary>
public sealed class MyADBannerManager : BusListener<MyADEvent>
{
    public const int DividerHeight = 15;

    public UIPosition BannerPos = UIPosition.Bottom;
    public bool IsBannerShowing;

    /// <summary>In UI units, as last reported.</summary>
    public int BannerHeight;

    public static MyADBannerManager Instance => SceneWide<MyADBannerManager>.Instance;

    public int GetBannerHeight() => IsBannerShowing ? BannerHeight : 0;

    /// <summary>With the divider line, which is there only beside a banner.</summary>
    public int GetBannerWithOtherHeight() => GetBannerHeight() == 0 ? 0 : BannerHeight + DividerHeight;

    /// <summary>A height of 0 never wipes out a known one.</summary>
    public void SetBannerHeight(int value)
    {
        if (value == 0 && BannerHeight > 0)
            return;
        BannerHeight = value;
        MyADEvent.UpdateHeight();
    }

    public void Show() => MyADManager.StaticShowBanner();

    public void ShowBanner() => IsBannerShowing = true;

    public void HideBanner() => IsBannerShowing = false;

    protected override void OnStart() => World.Keep(Owner);

    protected override void OnEvent(MyADEvent announcement)
    {
        if (announcement.EventName == MyADEvent.Shown)
            ShowBanner();
        else if (announcement.EventName == MyADEvent.Hidden)
            HideBanner();
    }
}
