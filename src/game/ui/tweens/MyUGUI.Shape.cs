namespace LittleLadle.Game.Ui;

// Scaling and turning.
public static partial class MyUGUI
{
    const int PunchVibrato = 4;
    const float LargestTurnStep = 170;
    const float HiddenScale = 0.1f;
    const float SprungScale = 1.3f;

    /// <summary>Fades in while it shrinks to its size.</summary>
    public static void ShowItem(SceneObject? tran, float scaleValue = 1.25f, float time = UsualSeconds)
    {
        GroupOf(tran)?.CompleteTweens();
        FadeImmediate(tran, 0);
        Fade(tran, 1);
        ScaleFromTo(tran, scaleValue, 1, time, Ease.OutQuad);
    }

    /// <summary>A little bounce, after completing the object's running moves.</summary>
    public static Tween? Spring(SceneObject? target, float scaleValue = 0.2f) =>
        Completed(target)?.PunchScale(new(scaleValue), UsualSeconds, PunchVibrato);

    /// <summary>A shake of the head, after completing the object's running moves.</summary>
    public static Tween? PunchRotation(SceneObject? target) =>
        Completed(target)?.PunchAngles(new(0, 0, 50), 1.5f, PunchVibrato);

    /// <summary>Turns to these angles as they are written, and so not always by the shortest way.</summary>
    public static Tween? Rotate(SceneObject? target, Vector3 angle, float time) =>
        target.IsAlive() ? RotateAdd(target, angle - target.LocalAngles, time) : null;

    /// <summary>Turns by these angles, in equal steps that are each too short to be taken the other way round.</summary>
    public static Tween? RotateAdd(SceneObject? target, Vector3 angle, float time)
    {
        if (Killed(target) is not { } thing)
            return null;
        var size = Vector3.Abs(angle);
        int steps = Math.Max((int)MathF.Ceiling(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / LargestTurnStep), 1);
        return thing
            .TweenAngles(thing.LocalAngles + angle / steps, time / steps)
            .Eased(Ease.Linear)
            .Repeated(steps, RepeatKind.Incremental);
    }

    /// <summary>Stops nothing.</summary>
    public static Tween? ScaleFromTo(
        SceneObject? target,
        Vector2 from,
        Vector2 to,
        float duration = UsualSeconds,
        Ease ease = Ease.Linear
    )
    {
        if (!target.IsAlive())
            return null;
        target.LocalScale = from;
        return target.TweenScale(to, duration).Eased(ease);
    }

    public static Tween? ScaleFromTo(
        SceneObject? target,
        float from,
        float to,
        float duration = UsualSeconds,
        Ease ease = Ease.Linear
    ) => ScaleFromTo(target, new Vector2(from), new Vector2(to), duration, ease);

    /// <summary>Grows from a speck, or shrinks to one and then vanishes. Only the growing uses the ease.</summary>
    public static Tween? ScaleAndFade(
        SceneObject? target,
        bool isShow,
        float duration = UsualSeconds,
        Ease ease = Ease.Linear
    )
    {
        if (!isShow)
            return Killed(target)?.TweenScale(HiddenScale, duration).Then(() => FadeImmediate(target, 0));
        FadeImmediate(target, 1);
        return ScaleFromTo(Killed(target), HiddenScale, 1, duration, ease);
    }

    public static void ScaleFadeWithSpring(SceneObject? target, bool isShow)
    {
        if (Killed(target) is not { } thing)
            return;
        if (isShow)
            ScaleAndFade(thing, true)?.Then(Overshoot);
        else
            thing.TweenScale(SprungScale, UsualSeconds).Eased(Ease.InOutBack).Then(() => ScaleAndFade(thing, false));

        void Overshoot() => thing.TweenScale(SprungScale, 0.3f).Then(() => thing.TweenScale(1, 0.2f));
    }

    /// <summary>Points the object's up axis at the target.</summary>
    public static void LookAt(SceneObject? tran, SceneObject? target)
    {
        if (target.IsAlive())
            LookAt(tran, target.Position);
    }

    public static void LookAt(SceneObject? tran, Vector2 targetPos)
    {
        if (tran.IsAlive())
            tran.Angles = new(0, 0, targetPos == tran.Position ? 0 : Degrees.Of(targetPos - tran.Position) - 90);
    }

    static SceneObject? Completed(SceneObject? thing)
    {
        thing?.CompleteTweens();
        return thing.IfAlive();
    }

    static SceneObject? Killed(SceneObject? thing)
    {
        thing?.KillTweens();
        return thing.IfAlive();
    }
}
