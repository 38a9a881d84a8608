namespace LittleLadle.Game.Levels;

/// <summary>A step at a stove or an oven, whose knob turns half way round when it is switched on, and back again.</summary>
public abstract class KnobStep : NextButtonStep
{
    /// <summary>From a swipe until the knob has turned.</summary>
    protected const float KnobSeconds = 0.5f;

    /// <summary>Just short of a half turn, so that the shortest way there and back is the way that is meant.</summary>
    protected const float Clockwise = -179;

    /// <summary>The knob.</summary>
    public SceneObject rotate = null!;

    /// <param name="click">Sounds when the knob gets there.</param>
    protected void TurnKnob(float degrees, string click = "")
    {
        rotate.TweenLocalAngle(degrees, KnobSeconds).Eased(Ease.Linear);
        this.After(KnobSeconds, () => MyPlaySound.Play(click));
    }
}
