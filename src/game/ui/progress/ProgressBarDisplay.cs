namespace LittleLadle.Game.Ui;

/// <summary>The coloured part of a bar, uncovered as far as the work has come.</summary>
public sealed class ProgressBarDisplay : Behaviour
{
    public UiImage fill = null!;

    /// <summary>What <see cref="DisplayUpdateTest"/> shows.</summary>
    public float value;

    public void UpdateValue(float value, float time)
    {
        if (time == 0)
            fill.FillAmount = value;
        else
            fill.TweenFill(value, time).Eased(Ease.Linear);
    }

    /// <summary>Stops the fill where it is.</summary>
    public void Set0() => fill.KillTweens();

    public void DisplayUpdateTest() => fill.FillAmount = value;
}
