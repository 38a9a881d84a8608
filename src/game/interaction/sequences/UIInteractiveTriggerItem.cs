namespace LittleLadle.Game.Interaction;

/// <summary>A step that can call on another object when the scene tells it to.</summary>
public class UIInteractiveTriggerItem : UIInteractiveItem
{
    public SceneObject? triggerGO;
    public string triggerEventName = "Play";

    public virtual void SendEvent() => triggerGO.IfAlive()?.Send(triggerEventName, requireReceiver: true);
}
