namespace LittleLadle.Game.Core;

/// <summary>Sets a scene going: sends its message shortly after the scene has started.</summary>
public sealed class MyGameStart : Behaviour
{
    public MyMessage myMessage = new();
    public float delayTime;

    protected override void OnStart()
    {
        myMessage.Prepare();
        DelayScheduler.Run(delayTime, () => myMessage.SendMessage());
    }
}
