namespace LittleLadle.Platform;

/// <summary>Keeps track of the triggers that overlap other shapes, and tells both sides of every change.</summary>
sealed class Overlaps
{
    static readonly RunLocal<Overlaps> current = new(() => new());

    readonly List<Pair> known = [];
    readonly List<Pair> present = [];

    public static Overlaps Current => current.Value;

    public void Step()
    {
        // All pairs are found before the first handler runs, since it may move, add or destroy any shape.
        FindPresent();
        for (int i = 0; i < known.Count; i++)
        {
            if (present.Contains(known[i]))
                continue;
            End(known[i]);
            i = -1;
        }
        foreach (var pair in present)
            if (pair.First.IsRunning && pair.Second.IsRunning && !known.Contains(pair))
                Begin(pair);
    }

    public void EndAllOf(HitShape shape)
    {
        while (known.Find(pair => pair.First == shape || pair.Second == shape) is { First: not null } pair)
            End(pair);
    }

    void FindPresent()
    {
        present.Clear();
        var shapes = HitShapes.All;
        for (int i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] is not { IsTrigger: true, IsRunning: true } trigger)
                continue;
            for (int j = 0; j < shapes.Count; j++)
            {
                var other = shapes[j];
                bool wasTried = other.IsTrigger && j <= i;
                if (
                    !wasTried
                    && other.IsRunning
                    && other.Owner != trigger.Owner
                    && Outlines.Overlap(trigger.WorldOutline, other.WorldOutline)
                )
                    present.Add(i < j ? new(trigger, other) : new(other, trigger));
            }
        }
    }

    void Begin(Pair pair)
    {
        known.Add(pair);
        Tell(pair.First, handler => handler.OnOverlapBegin(pair.Second));
        // The first may have ended the overlap already, and the second must not be left believing in it.
        if (known.Contains(pair))
            Tell(pair.Second, handler => handler.OnOverlapBegin(pair.First));
    }

    void End(Pair pair)
    {
        known.Remove(pair);
        Tell(pair.First, handler => handler.OnOverlapEnd(pair.Second));
        Tell(pair.Second, handler => handler.OnOverlapEnd(pair.First));
    }

    static void Tell(HitShape shape, Action<IOverlapHandler> tell)
    {
        foreach (var component in shape.Owner.Components)
            if (component is IOverlapHandler handler && component.IsAlive())
                Guard.Run(handler, tell);
    }

    readonly record struct Pair(HitShape First, HitShape Second);
}
