namespace LittleLadle.Platform;

/// <summary>All tweens of the run, in the order of their creation, so that the later of two writes last.</summary>
sealed class RunningTweens
{
    static readonly RunLocal<RunningTweens> current = new(() => new());

    // Made with the type, as the first tween is, so that no later frame pays for them.
    static readonly Action<Tween> advance = static tween => tween.Advance();
    static readonly Action<Tween> complete = static tween => tween.Complete();
    static readonly Predicate<Tween> hasEnded = static tween => !tween.IsRunning;

    readonly List<Tween> tweens = [];

    // While a tween completes, the moment at which it ran out: a chain of tweens loses no time between its links.
    double? handOver;

    public static RunningTweens Current => current.Value;

    /// <summary>Returns the moment from which the tween counts its time.</summary>
    public double Add(Tween tween)
    {
        Happenings.CountSpawn();
        tweens.Add(tween);
        return handOver ?? Clock.Now;
    }

    public bool Has(SceneThing target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target && tween.IsRunning)
                return true;
        return false;
    }

    /// <summary>Ends the tweens that a target has now where they stand.</summary>
    public void Kill(SceneThing target)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target)
                tweens[i].Kill();
    }

    /// <summary>Completes the tweens that a target has now, and not those that their completions start.</summary>
    public void Complete(SceneThing target, bool punchesOnly)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target && (!punchesOnly || tweens[i].IsPunch))
                tweens[i].Complete();
    }

    public void Step()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (Clock.HasReached(tweens[i].EndMoment))
                Finish(tweens[i]);
            else
                Advance(tweens[i]);
        }
        // The next links of chains show their leftover time at once, but none ends in the pass that made it.
        for (int i = count, linked = tweens.Count; i < linked; i++)
            if (!Clock.HasReached(tweens[i].EndMoment))
                Advance(tweens[i]);
        tweens.RemoveAll(hasEnded);
    }

    static void Advance(Tween tween) => Guard.Run(tween, advance);

    void Finish(Tween tween)
    {
        handOver = Math.Clamp(tween.EndMoment, Clock.Now - Clock.Delta, Clock.Now);
        Guard.Run(tween, complete);
        handOver = null;
    }
}
