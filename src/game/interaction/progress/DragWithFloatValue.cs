/*
 * Fades targetItem in step with floatValue, towards full view or out of it as isToDisplay says,
 * and hides the progress bar at the end.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Ten strokes rub one picture in, or out.</summary>
public sealed class DragWithFloatValue : StrokeCounter
{
    const float UsualEndDelay = 2;

    public SceneObject? targetItem;
    public bool isToDisplay;
    public bool changeDisplayWhenStart = true;

    public DragWithFloatValue() => finMsgDelayTime = UsualEndDelay;

    protected override SceneObject? SuccessSpot => targetItem;

    public override void Finish()
    {
        ProgressBar.Instance?.Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (changeDisplayWhenStart)
            MyUGUI.DisplayTran(targetItem, !isToDisplay);
    }

    /// <summary>
    /// At a floatValue of 0.3 the alpha goes to 0.3 when rubbing in and to 0.7 when rubbing out.
    /// </summary>
    protected override void ShowValue() =>
        MyUGUI.Fade(targetItem, isToDisplay ? floatValue : 1 - floatValue, FadeSeconds);
}
