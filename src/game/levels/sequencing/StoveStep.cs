namespace LittleLadle.Game.Levels;

/// <summary>A step at the gas stove, whose knob the child turns on and off with a swipe each.</summary>
public abstract class StoveStep : NextButtonStep
{
    /// <summary>From a swipe to the click of the knob, which has turned by then.</summary>
    protected const float ClickAt = 0.5f;

    /// <summary>From a swipe until the pot shows it.</summary>
    protected const float HeatAt = 0.8f;

    /// <summary>Just short of a half turn, so that it is plain which way the knob goes round.</summary>
    protected const float FullOn = 179;
    protected const string GasLoop = "13燃气Loop";

    public ArrowOrbitBtn openBtn = null!;
    public ArrowOrbitBtn closeBtn = null!;

    /// <summary>The knob.</summary>
    public SceneObject rotate = null!;

    protected void TurnKnob(float degrees, string click)
    {
        MyUGUI.Rotate(rotate, new(0, 0, degrees), ClickAt);
        this.After(ClickAt, () => MyPlaySound.Play(click));
    }
}
