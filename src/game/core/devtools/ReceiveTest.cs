namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: logs the named events of the bus while it is enabled.</summary>
public sealed class ReceiveTest : Behaviour
{
    protected override void OnEnable() => EventBus.StartListening<GameEvent>(Receive);

    protected override void OnDisable() => EventBus.StopListening<GameEvent>(Receive);

    void Receive(GameEvent received) => Log.Info($" Receive message: {received.EventName}");
}
