namespace LittleLadle.Game.Services;

/// <summary>A panel that steps aside while the photo panel is open, or one that comes and goes with it.</summary>
public sealed class DisplayWithSS : MyScreenShotEventBase
{
    public bool IsActive;
    public bool IsSameDisplay;

    protected override void OnEvent(ScreenShotEvent announcement)
    {
        if (!IsActive)
            return;
        if (announcement.EventName == (IsSameDisplay ? ScreenShotEvent.Opened : ScreenShotEvent.Closed))
        {
            Owner.Get<ViewItemDisplay>()?.Show();
            Owner.Get<ViewDisplay>()?.Show();
        }
        else
        {
            Owner.Get<ViewItemDisplay>()?.Hide();
            Owner.Get<ViewDisplay>()?.Hide();
        }
    }
}
