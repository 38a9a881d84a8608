namespace LittleLadle.Game.Services;

/// <summary>Tells every text and picture that the language has changed.</summary>
public struct MyLanguageEvent(string newEventName)
{
    public const string Changed = "UpdateValue";

    public string EventName = newEventName;

    /// <summary>The one event that every send fills in and sends.</summary>
    static readonly RunLocal<MyLanguageEvent> e = new(() => new(""));

    public static void Trigger(string name)
    {
        e.Value.EventName = name;
        EventBus.Trigger(e.Value);
    }

    public static void UpdateValue() => Trigger(Changed);
}
