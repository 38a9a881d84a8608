namespace LittleLadle.Game.Levels;

/// <summary>A rough lump that turns, under the child's paw, into a smooth ball of dough that bounces as it comes.</summary>
public sealed class Lv1_2RouMianGame : DragItemContinuousAnim
{
    const float FadeSeconds = 0.15f;
    const float ThumpSeconds = 0.2f;

    /// <summary>The smooth look, which bounces under the paw as it comes, and the rough one that it replaces.</summary>
    public SceneObject displayItem = null!;
    public SceneObject hideItem = null!;

    public override bool Action1Time(DragItem dragItem)
    {
        MyUGUI.Fade(displayItem, value, FadeSeconds);
        MyUGUI.Fade(hideItem, 1 - value, FadeSeconds);
        // A spring that began anew in every frame of rubbing would never leave its start.
        if (!displayItem.HasTweens())
            MyUGUI.Spring(displayItem);
        MyPlaySound.PlayWithInterval("7锤", ThumpSeconds, this);
        return base.Action1Time(dragItem);
    }
}
