namespace LittleLadle.Game.Interaction;

/// <summary>The base of goods that do something when they are picked up and put down.</summary>
public class PickUpItemAnimBase : Behaviour
{
    public virtual void PickUp() => Log.Info("PickUp");

    public virtual void PickDown() => Log.Info("PickDown");

    public void Play() { }
}
