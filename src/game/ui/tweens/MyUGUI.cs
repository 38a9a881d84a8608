namespace LittleLadle.Game.Ui;

/// <summary>
/// The toolbox through which the game fades, moves, scales, turns and layers things. A missing object is left alone.
/// Which running tweens each helper stops, and whether it completes them first, is part of its contract.
/// </summary>
public static partial class MyUGUI
{
    const float UsualSeconds = 0.5f;

    /// <summary>The part of a move during which it fades.</summary>
    const float FadingShare = 0.25f;

    /// <summary>Completes a running fade first. What is faded out still takes the pointer.</summary>
    public static Tween? Fade(SceneObject? tran, float value = 0, float duration = UsualSeconds)
    {
        if (GroupOf(tran) is not { } group)
            return null;
        group.CompleteTweens();
        return group.TweenAlpha(value, duration);
    }

    public static Tween? Fade(SceneObject? go, bool isDisplay, float duration = UsualSeconds) =>
        Fade(go, isDisplay ? 1f : 0f, duration);

    /// <summary>Also decides, at once, whether the object takes the pointer.</summary>
    public static Tween? FadeWithRay(SceneObject? tran, float value = 0, float duration = UsualSeconds)
    {
        GroupOf(tran)?.TakesInput = value >= 0.5f;
        if (MathF.Abs(duration) >= 0.01f)
            return Fade(tran, value, duration);
        FadeImmediate(tran, value);
        return null;
    }

    public static Tween? FadeWithRay(Component? behaviour, float value = 0, float duration = UsualSeconds) =>
        FadeWithRay(behaviour?.Owner, value, duration);

    /// <summary>Stops nothing: a running fade writes over it.</summary>
    public static void FadeImmediate(SceneObject? tran, float value = 0) => GroupOf(tran)?.Alpha = value;

    public static void DisplayTran(SceneObject? tran, bool isDisplay = true) => FadeWithRay(tran, isDisplay ? 1 : 0, 0);

    public static bool IsDisplay(SceneObject? tran) => GroupOf(tran)?.Alpha > 0.5f;

    /// <summary>Lets the pointer reach the object and all below it, or not.</summary>
    public static void SetInput(SceneObject? tran, bool isOn) => GroupOf(tran)?.TakesInput = isOn;

    /// <summary>Moves by <paramref name="direction"/>, which is a distance and not a destination. Stops nothing.</summary>
    public static Tween? AnchorMoveTo(SceneObject? tran, Vector2 direction, float duration = 0)
    {
        if (!tran.IsAlive() || tran.Rect is null)
            return null;
        if (duration > 0)
            return tran.TweenAnchoredPosition(tran.AnchoredPosition + direction, duration).Eased(Ease.Linear);
        tran.AnchoredPosition += direction;
        return null;
    }

    public static void AnchorMoveToWithFade(SceneObject? tran, Vector2 direction, float duration)
    {
        AnchorMoveTo(tran, direction, duration);
        tran?.After((1 - FadingShare) * duration, () => Fade(tran, 0, FadingShare * duration));
    }

    /// <summary>With <paramref name="jumpBack"/> it comes from that far away and ends where it is now.</summary>
    public static void AnchorMoveToWithDisplay(
        SceneObject? tran,
        Vector2 direction,
        float duration,
        bool jumpBack = false
    )
    {
        if (jumpBack)
            AnchorMoveTo(tran, -direction);
        AnchorMoveTo(tran, direction, duration);
        Fade(tran, 1, FadingShare * duration)?.Eased(Ease.Linear);
    }

    static OpacityGroup? GroupOf(SceneObject? thing) => thing.IfAlive()?.GetOrAdd<OpacityGroup>();
}
