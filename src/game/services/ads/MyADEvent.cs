namespace LittleLadle.Game.Services;

/// <summary>Tells the layout that the banner has come, gone or changed its height.</summary>
public struct MyADEvent(string name)
{
    public const string Shown = "ShowBanner";
    public const string Hidden = "HideBanner";
    public const string Resized = "UpdateHeight";

    public string EventName = name;

    public static void Trigger(string name) => EventBus.Trigger(new MyADEvent(name));

    public static void ShowBanner() => Trigger(Shown);

    public static void HideBanner() => Trigger(Hidden);

    public static void UpdateHeight() => Trigger(Resized);
}
