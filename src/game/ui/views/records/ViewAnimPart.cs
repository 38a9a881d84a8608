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

/// <summary>How an item slides.</summary>
public sealed record ViewAnimMove : ViewAnimPart
{
    public ViewAnimDirection moveDirection;
    public Vector2 customPosition;
}

/// <summary>How an item turns or flips.</summary>
public sealed record ViewAnimRotate : ViewAnimPart
{
    public Vector3 rotation;
    public TurnKind rotateMode = TurnKind.Beyond360;
}

/// <summary>How an item grows or shrinks.</summary>
public sealed record ViewAnimScale : ViewAnimPart
{
    public Vector2 scale;
}

/// <summary>How an item fades.</summary>
public sealed record ViewAnimFade : ViewAnimPart
{
    /// <summary>Read only by a change of state: coming in ends at the item's own opacity, and going out at 0.</summary>
    public float alpha = 1;
}
