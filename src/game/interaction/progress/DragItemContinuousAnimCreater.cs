namespace LittleLadle.Game.Interaction;

/// <summary>Describes a rubbing job without running it; the child sees nothing of it, and it can only be finished.</summary>
public sealed class DragItemContinuousAnimCreater : Finishing
{
    public float value;
    public float durationTime = 3;
    public SceneObject? dragItemGO;
    public TouchPack[] touchPacks = [];
    public float rangeWidth = 50;

    public void Play() { }

    public void ValueChange(float value) { }
}
