namespace LittleLadle.Game.Levels;

/// <summary>Presses the dicer down on a fruit, which is in cubes when the dicer lifts again.</summary>
public sealed class Lv3_2QieDingAnim : PressTarget
{
    const float SwapAt = 0.7f;
    const float SwapSeconds = 0.25f;

    /// <summary>The fruit before it is diced.</summary>
    public SceneObject hide = null!;

    protected override float StrokeSeconds => 0.5f;

    protected override float LiftAt => 1.2f;

    public override void Play(Action? finAction)
    {
        base.Play(finAction);
        Utensils.PlayCutSound();
        this.After(SwapAt, () => MyUGUI.Fade(hide, 0, SwapSeconds));
        this.After(SwapAt, () => MyUGUI.Fade(display, 1, SwapSeconds));
    }
}
