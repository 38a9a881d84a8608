/*
 * Each rubbing action shows the dough at the current value before the base action runs, and asks
 * for the rolling sound at 0.1 s intervals.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Dough that spreads under the rolling pin.</summary>
public sealed class Lv1_3GanMianAnim : DragItemContinuousAnim
{
    const float RumbleSeconds = 0.1f;

    public MultiPicGradientDisplay multiPicGradientDisplay = null!;

    public override bool Action1Time(DragItem dragItem)
    {
        multiPicGradientDisplay.Show(value);
        MyPlaySound.PlayWithInterval("8擀面杖", RumbleSeconds, this);
        return base.Action1Time(dragItem);
    }
}
