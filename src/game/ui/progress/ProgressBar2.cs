/*
 * Drives a ProgressBarDisplay and a head marker in place of the base slider. The inherited timed
 * Show runs through these overrides: ShowWithZero, then UpdateValue to 1, then a delayed Hide.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A progress bar that uncovers a picture, with a little figure riding on its front.</summary>
public sealed class ProgressBar2 : ProgressBar
{
    const float SecondsBetweenEvents = 0.5f;

    public ProgressBarDisplay display = null!;
    public SceneObject? headImg;
    public SceneObject? headImgStartPos;
    public SceneObject? headImgEndPos;
    public readonly SceneEvent valueChangeEvent = new();

    public override void ShowWithZero()
    {
        if (headImg.IsAlive() && headImgStartPos.IsAlive())
            headImg.Position = headImgStartPos.Position;
        if (Show())
            display.UpdateValue(0, 0);
    }

    public override void UpdateValue(float value, float duration)
    {
        display.UpdateValue(value, duration);
        if (headImg.IsAlive() && headImgStartPos.IsAlive() && headImgEndPos.IsAlive())
        {
            // Under the end point the goal is local, so the head keeps to the bar if it moves
            // mid-tween; value 0.5 aims halfway between the ends.
            headImg.SetParent(headImgEndPos);
            var goal = Vector2.Lerp(headImgStartPos.Position, headImgEndPos.Position, value);
            headImg.TweenLocalPosition(headImgEndPos.ToLocal(goal), duration);
        }
        if (LimitExec.IsUsable("UpdateValue", SecondsBetweenEvents, this))
            valueChangeEvent.Raise();
    }

    public override void Hide(bool check = false)
    {
        base.Hide(check);
        // The base Hide kills only a tween stored by its own UpdateValue, which is overridden
        // here, so the fill is stopped separately.
        display.Set0();
    }
}
