namespace LittleLadle.Game.Interaction;

/// <summary>A scene's note of which item belongs to which targets; the child sees nothing of it.</summary>
public sealed class DragItemToTarget : Behaviour
{
    public SceneObject? DragItemGO;
    public SceneObject? TargetGO;
    public SceneObject[] TargetGOs = [];
    public SceneObject? particlePrefab;
}
