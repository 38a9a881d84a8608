namespace LittleLadle.Game.Core;

/// <summary>The moments of a timed sequence. They are skipped once their owner has gone, as with its scene.</summary>
public static class Later
{
    public static void After(this SceneThing owner, float seconds, Action action) => owner.After(seconds, null, action);

    /// <summary>Filed under a tag, so that <see cref="MySuperInvoke.Kill"/> can cancel it.</summary>
    public static void After(this SceneThing owner, float seconds, string? tag, Action action) =>
        MySuperInvoke.Run(seconds, tag, () =>
        {
            if (owner.IsAlive())
                action();
        });
}
