namespace LittleLadle.Game.Core;

/// <summary>Hears one kind of announcement on the event bus for as long as it is enabled.</summary>
public abstract class BusListener<TEvent> : Behaviour
    where TEvent : struct
{
    protected static void LogReceived(string eventName) => Log.Info($" Receive message: {eventName}");

    protected abstract void OnEvent(TEvent announcement);

    protected override void OnEnable() => EventBus.StartListening<TEvent>(OnEvent);

    protected override void OnDisable() => EventBus.StopListening<TEvent>(OnEvent);
}
