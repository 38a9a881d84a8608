namespace LittleLadle.Game.Core;

/// <summary>What happens next, as a scene sets it: a method to call by name on some object.</summary>
public sealed class MyMessage
{
    public SceneObject? TargetGO;
    public string MessageName = "Play";

    /// <summary>When set, the message goes to the target's component of this type alone, and to nothing when it has none.</summary>
    public string ComponentName = "";
    public SceneObject? value;

    public MyMessage() { }

    /// <summary>The same message without its argument.</summary>
    public MyMessage(MyMessage other)
        : this(other.TargetGO, other.MessageName, other.ComponentName) { }

    public MyMessage(
        SceneObject? target,
        string messageName = "Play",
        string componentName = "",
        SceneObject? value = null
    ) => (TargetGO, MessageName, ComponentName, this.value) = (target, messageName, componentName, value);

    public MyMessage(SceneObject? target, string messageName, Component component)
        : this(target, messageName, component.GetType().Name) { }

    /// <summary>False when there is no target. A target that does not know the method ignores it.</summary>
    public bool SendMessage() => TargetGO.IsAlive() && SendMessageOneTime(TargetGO, MessageName, ComponentName, value);

    /// <summary>Looks up ahead what the message will call, for one that is sent in the middle of play.</summary>
    public void Prepare()
    {
        if (!TargetGO.IsAlive())
            return;
        if (ComponentName == "")
            TargetGO.PrepareSend(MessageName, value);
        else
            (TargetGO.Get(ComponentName) as Behaviour)?.PrepareReceive(MessageName, value);
    }

    public static bool SendMessageOneTime(SceneObject target, string message, string componentName, SceneObject? value)
    {
        if (componentName == "")
            target.Send(message, value);
        else
            (target.Get(componentName) as Behaviour)?.Receive(message, value);
        return true;
    }
}
