/*
 * Scales the owner up and down, each size starting the other through the callback given to
 * ScaleTo. A call with false passes no callback, so the object stays at the size it reaches.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Pulses between two sizes, to say "touch me".</summary>
public sealed class UIScaleAnim : LoopingAnim
{
    public Vector2 scaleMin = new(0.9f);
    public Vector2 scaleMax = new(1.1f);
    public float durationMin = 1;
    public float durationMax = 1;
    public Ease ease = Ease.Linear;
    public bool autoStart = true;

    public void Play() => ToMax(true);

    public void ToMax(bool isLoop) => ScaleTo(scaleMax, isLoop ? () => ToMin(true) : null);

    public void ToMin(bool isLoop) => ScaleTo(scaleMin, isLoop ? () => ToMax(true) : null);

    /// <summary>Eases back to its own size.</summary>
    public override void Stop() => ScaleTo(Vector2.One, null);

    protected override void OnStart()
    {
        if (autoStart)
            Play();
    }

    void ScaleTo(Vector2 scale, Action? next) =>
        Run(Owner.TweenScale(scale, Dice.Range(durationMin, durationMax)).Eased(ease), next);
}
