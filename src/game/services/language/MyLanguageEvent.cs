namespace LittleLadle.Game.Services;

/// <summary>Tells every text and picture that the language has changed.</summary>
public struct MyLanguageEvent(string newEventName)
{
    public const string Changed = "UpdateValue";

    public string EventName = newEventName;

    public static void Trigger(string name) => EventBus.Trigger(new MyLanguageEvent(name));

    public static void UpdateValue() => Trigger(Changed);
}
