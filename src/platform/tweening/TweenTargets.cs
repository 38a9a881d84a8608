namespace LittleLadle.Platform;

/// <summary>
/// Stops tweens by their target. An object is the target of its moves, turns and scaling; its opacity group, image and
/// slider are targets of their own.
/// </summary>
public static class TweenTargets
{
    /// <summary>Removes the target's tweens where they stand.</summary>
    public static void KillTweens(this SceneThing target) => RunningTweens.Current.Kill(target);

    /// <summary>Completes and removes the target's tweens. Those that their completions start run on.</summary>
    public static void CompleteTweens(this SceneThing target) =>
        RunningTweens.Current.Complete(target, punchesOnly: false);

    /// <summary>Completes the target's punches alone, which gives it its own size and angle back.</summary>
    public static void CompletePunches(this SceneThing target) =>
        RunningTweens.Current.Complete(target, punchesOnly: true);

    public static bool HasTweens(this SceneThing target) => RunningTweens.Current.Has(target);
}
