namespace LittleLadle.Game.Interaction;

/// <summary>Lets an item take a drop target's message and show nothing.</summary>
public sealed class DragItemAnimReceiver : Behaviour
{
    public void HandleQuellitAction(SceneObject launcherGO) { }
}
