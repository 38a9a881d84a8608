namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: logs the named events of the bus while it is enabled.</summary>
public sealed class ReceiveTest : BusListener<GameEvent>
{
    protected override void OnEvent(GameEvent announcement) => LogReceived(announcement.EventName);
}
