namespace LittleLadle.Game.Levels;

/// <summary>A rough lump that bounces under the child's paw, and turns into a smooth ball of dough.</summary>
public sealed class Lv1_2RouMianGame : DragItemContinuousAnim
{
    const float FadeSeconds = 0.15f;
    const float ThumpSeconds = 0.2f;

    /// <summary>The smooth and the rough look. They lie below this object, and bounce with it as one lump.</summary>
    public SceneObject displayItem = null!;
    public SceneObject hideItem = null!;

    public override bool Action1Time(DragItem dragItem)
    {
        MyUGUI.Fade(displayItem, value, FadeSeconds);
        MyUGUI.Fade(hideItem, 1 - value, FadeSeconds);
        // A spring that began anew in every frame of rubbing would never leave its start.
        if (!Owner.HasTweens())
            MyUGUI.Spring(Owner);
        MyPlaySound.PlayWithInterval("7锤", ThumpSeconds, this);
        return base.Action1Time(dragItem);
    }
}
