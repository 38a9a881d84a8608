namespace LittleLadle.Game.Services;

/// <summary>Tells the layout that the banner has come, gone or changed its height.</summary>
public struct MyADEvent(string name)
{
    public const string Shown = "ShowBanner";
    public const string Hidden = "HideBanner";
    public const string Resized = "UpdateHeight";

    public string EventName = name;

    /// <summary>The one event that every send fills in and sends.</summary>
    static readonly RunLocal<MyADEvent> e = new(() => new(""));

    public static void Trigger(string name)
    {
        e.Value.EventName = name;
        EventBus.Trigger(e.Value);
    }

    public static void ShowBanner() => Trigger(Shown);

    public static void HideBanner() => Trigger(Hidden);

    public static void UpdateHeight() => Trigger(Resized);
}
