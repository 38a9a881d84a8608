namespace LittleLadle.Game.Interaction;

/// <summary>Follows a dragged point every frame; what is done with it is left to a subclass.</summary>
public class DragToTrigger : Behaviour
{
    public SceneObject? Point;
    public bool isDraging;
    public int castLayerMask;

    public void TriggerCheck() => TriggerCheck((Point.IfAlive() ?? Owner).Position);

    public virtual void TriggerCheck(Vector2 position) { }

    protected override void OnUpdate()
    {
        if (isDraging)
            TriggerCheck();
    }
}
