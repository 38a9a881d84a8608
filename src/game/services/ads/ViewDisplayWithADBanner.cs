namespace LittleLadle.Game.Services;

/// <summary>A panel that shrinks and shifts so that neither the banner nor a notch covers it.</summary>
public sealed class ViewDisplayWithADBanner : BusListener<MyADEvent>
{
    const float NotchDepth = 64;

    Vector2 sizeOld;
    Vector2 anPosOld;

    /// <summary>True for a screen so long that it is taken to have a notch.</summary>
    public static bool IsBangScreen() => Screen.WindowPixels.X / Screen.WindowPixels.Y is > 2 or < 0.5f;

    public void UpdateHeight()
    {
        var banner = MyADBannerManager.Instance;
        int taken = banner.GetBannerWithOtherHeight();
        var (size, place) = (sizeOld, anPosOld);
        size.Y -= taken;
        place.Y += banner.BannerPos == UIPosition.Bottom ? taken / 2 : -taken / 2;
        if (IsBangScreen() && Screen.WindowPixels.Y > Screen.WindowPixels.X)
            (size.Y, place.Y) = (size.Y - NotchDepth, place.Y - NotchDepth / 2);
        else if (IsBangScreen())
            size.X -= 2 * NotchDepth;
        (Owner.Require<UiRect>().SizeDelta, Owner.AnchoredPosition) = (size, place);
    }

    protected override void OnWake() =>
        (sizeOld, anPosOld) = (Owner.GetOrAdd<UiRect>().SizeDelta, Owner.AnchoredPosition);

    protected override void OnStart() => UpdateHeight();

    protected override void OnEvent(MyADEvent announcement)
    {
        if (announcement.EventName == MyADEvent.Resized)
            UpdateHeight();
    }
}
