namespace LittleLadle.Game.Interaction;

/// <summary>Raises its trigger when the child's finger arrives on the object.</summary>
public sealed class PointerEnter : PointerTrigger, IEnterHandler
{
    void IEnterHandler.OnEnter()
    {
        Log.Info("PointerEnter");
        trigger.Raise();
    }
}
