namespace LittleLadle.Game.Interaction;

/// <summary>Raises its trigger when the child presses the object.</summary>
public sealed class PointerDown : PointerTrigger, IPressHandler
{
    void IPressHandler.OnPress()
    {
        Log.Info($"Pointer down {Owner.Name}");
        trigger.Raise();
    }
}
