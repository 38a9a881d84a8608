namespace LittleLadle.Game.Services;

/// <summary>Tells other panels that the photo panel has opened or closed.</summary>
public struct ScreenShotEvent(string name)
{
    public const string Opened = "OpenScreenShot";
    public const string Closed = "CloseScreenShot";

    public string EventName = name;

    /// <summary>The one event that every send fills in and sends.</summary>
    static readonly RunLocal<ScreenShotEvent> e = new(() => new(""));

    public static void Trigger(string name)
    {
        e.Value.EventName = name;
        EventBus.Trigger(e.Value);
    }

    public static void SendEvent(bool isOpen) => Trigger(isOpen ? Opened : Closed);
}
