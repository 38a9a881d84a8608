/*
 * Places a divider line and its backdrop by the state that MyADBannerManager holds. It lays itself
 * out once at the start and again at each Resized announcement, while Shown and Hidden only switch
 * its opacity.
 */
namespace LittleLadle.Game.Services;

/// <summary>The line between the banner and the game. It keeps its whole canvas across scenes.</summary>
public sealed class MyADSlitLine : BusListener<MyADEvent>
{
    /// <summary>The backdrop behind the banner, a child of the line.</summary>
    public SceneObject BGImg = null!;
    public int lineHeight = MyADBannerManager.DividerHeight;

    public void UpdateHeight()
    {
        var banner = MyADBannerManager.Instance;
        int height = banner.GetBannerHeight();
        bool isOnTop = banner.BannerPos == UIPosition.Top;
        MyUGUI.FadeImmediate(Owner, height == 0 ? 0 : 1);
        var rect = Owner.GetOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (new(0, isOnTop ? 1 : 0), new(1, isOnTop ? 1 : 0));
        Owner.AnchoredPosition = new(0, (isOnTop ? -1 : 1) * (height + lineHeight / 2));
        BGImg.AnchoredPosition = new(0, isOnTop ? lineHeight * 0.5f + height / 2 : -(height + lineHeight) * 0.5f);
        var backdrop = BGImg.GetOrAdd<UiRect>();
        backdrop.SizeDelta = backdrop.SizeDelta with { Y = height };
    }

    public void ShowBanner() => MyUGUI.FadeImmediate(Owner, 1);

    public void HideBanner() => MyUGUI.FadeImmediate(Owner, 0);

    protected override void OnStart()
    {
        World.Keep(Owner);
        UpdateHeight();
    }

    protected override void OnEvent(MyADEvent announcement)
    {
        // MyADManager announces Resized after Shown or Hidden, so a height of 0 has the last word
        // and hides the line again.
        if (announcement.EventName == MyADEvent.Resized)
            UpdateHeight();
        else if (announcement.EventName == MyADEvent.Shown)
            ShowBanner();
        else if (announcement.EventName == MyADEvent.Hidden)
            HideBanner();
        LogReceived(announcement.EventName);
    }
}
