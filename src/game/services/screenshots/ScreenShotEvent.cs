namespace LittleLadle.Game.Services;

/// <summary>Tells other panels that the photo panel has opened or closed.</summary>
public struct ScreenShotEvent(string name)
{
    public const string Opened = "OpenScreenShot";
    public const string Closed = "CloseScreenShot";

    public string EventName = name;

    public static void Trigger(string name) => EventBus.Trigger(new ScreenShotEvent(name));

    public static void SendEvent(bool isOpen) => Trigger(isOpen ? Opened : Closed);
}
