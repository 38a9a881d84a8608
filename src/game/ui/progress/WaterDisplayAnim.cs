namespace LittleLadle.Game.Ui;

/// <summary>A liquid whose level rises in its vessel.</summary>
public sealed class WaterDisplayAnim : Finishing
{
    const float LowestVisible = 0.1f;

    public SceneObject waterImg = null!;

    /// <summary>The anchored height when empty and when full.</summary>
    public float startY,
        endY;

    public void Play() => UpdateDisplay(1, 1);

    public void UpdateDisplay(float value, float time)
    {
        if (value < LowestVisible)
        {
            MyUGUI.Fade(waterImg, value * LowestVisible, time);
            return;
        }
        // A faint fade that is still running would hide the liquid again.
        waterImg.GetOrAdd<OpacityGroup>().KillTweens();
        MyUGUI.FadeImmediate(waterImg, 1);
        waterImg.TweenAnchoredY(float.Lerp(startY, endY, MathF.Min(value, 1)), time);
    }

    protected override void OnWake()
    {
        MyUGUI.FadeImmediate(waterImg, 0);
        waterImg.AnchoredPosition = new(0, startY);
    }
}
