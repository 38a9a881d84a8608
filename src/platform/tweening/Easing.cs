namespace LittleLadle.Platform;

/// <summary>The shapes of the named eases.</summary>
public static class Easing
{
    const int Variants = 3;
    const float PullBack = 1.7f;

    /// <summary>How far a motion has come at a share of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);
        // Every family lists its In, Out and InOut in a row, and the last two are reflections of the first.
        int variant = (ease - Ease.InSine) % Variants;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * (t + PullBack * (t - 1)),
            Ease.InElastic => MathF.Pow(t, 6) * float.CosPi(6.5f * (1 - t)),
            _ => t * t * MathF.Abs(float.CosPi(3.5f * (1 - t))),
        };
}
