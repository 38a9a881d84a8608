namespace LittleLadle.Game.Ui;

/// <summary>The timing that the move, the turn, the scaling and the fade of an animation each have.</summary>
public abstract record ViewAnimPart
{
    public bool enabled;
    public ViewAnimType animationType;
    public ViewAnimEaseKind easeType;
    public Ease ease = Ease.Linear;
    public Curve animationCurve = Curve.Empty;
    public float startDelay;
    public float duration = 0.5f;

    internal Tween Pace(Tween tween) =>
        (easeType == ViewAnimEaseKind.Ease ? tween.Eased(ease) : tween.Eased(animationCurve)).Delayed(startDelay);
}
