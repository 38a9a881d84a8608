namespace LittleLadle.Platform;

/// <summary>All tweens of the run, in the order of their creation, so that the later of two writes last.</summary>
sealed class RunningTweens
{
    static readonly RunLocal<RunningTweens> current = new(() => new());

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

    /// <summary>Acts on the tweens that a target has now, and not on those that the action starts.</summary>
    public void ForEach(SceneThing target, Action<Tween> act)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target)
                act(tweens[i]);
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
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Advance(Tween tween) => Guard.Run(tween, static tween => tween.Advance());

    void Finish(Tween tween)
    {
        handOver = Math.Clamp(tween.EndMoment, Clock.Now - Clock.Delta, Clock.Now);
        Guard.Run(tween, static tween => tween.Complete());
        handOver = null;
    }
}
