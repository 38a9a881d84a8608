namespace LittleLadle.Game.Ui;

/// <summary>A picture that fades in, or out, as the work goes on.</summary>
public sealed class SinglePicGradientDisplay : Behaviour
{
    const float FadeSeconds = 0.2f;

    public bool isHide2Display = true;

    public void Show(float valueNew) => MyUGUI.Fade(Owner, isHide2Display ? valueNew : 1 - valueNew, FadeSeconds);
}
