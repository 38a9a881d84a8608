namespace LittleLadle.Game.Interaction;

/// <summary>Sets another object going by the name of one of its methods, and moves on.</summary>
public sealed class SendEventOneTime : InstantStep
{
    public SceneObject? triggerGO;
    public string eventName = "Play";

    protected override void Act()
    {
        if (triggerGO.IsAlive())
            triggerGO.Send(eventName, requireReceiver: true);
        else
            Log.Info("triggerGO is null");
    }
}
