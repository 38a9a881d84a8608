namespace LittleLadle.Game.Services;

/// <summary>Something that reacts when the photo panel opens or closes.</summary>
public class MyScreenShotEventBase : BusListener<ScreenShotEvent>
{
    protected override void OnEvent(ScreenShotEvent announcement) => LogReceived(announcement.EventName);
}
