namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: puts one event on the bus when it starts.</summary>
public sealed class SendTest : Behaviour
{
    protected override void OnStart()
    {
        Log.Info(" Send message");
        EventBus.Trigger(new GameEvent("Test message！"));
    }
}
