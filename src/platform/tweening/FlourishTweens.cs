namespace LittleLadle.Platform;

/// <summary>Tweens with a shape of their own: punches, shakes, jumps and paths.</summary>
public static class FlourishTweens
{
    /// <summary>Swings the scale out by an amount and lets it die away.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(
        this SceneObject thing,
        Vector2 amount,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        Punch(
            thing,
            seconds,
            vibrato,
            elasticity,
            () => thing.LocalScale,
            (rest, swing) => thing.LocalScale = rest + swing * amount
        );

    /// <summary>Swings the local angles as <see cref="PunchScale"/> swings the scale.</summary>
    public static Tween PunchAngles(
        this SceneObject thing,
        Vector3 amount,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        Punch(
            thing,
            seconds,
            vibrato,
            elasticity,
            () => thing.LocalAngles,
            (rest, swing) => thing.LocalAngles = rest + swing * amount
        );

    /// <summary>Rattles the local position ever more gently, and ends where it began.</summary>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which a jolt may miss the opposite of the one before.</param>
    public static Tween Shake(
        this SceneObject thing,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        var jolts = new Vector2[Swings(vibrato, seconds) + 1];
        float heading = Dice.Range(0f, 360f);
        for (int i = 1; i < jolts.Length - 1; i++)
        {
            jolts[i] = Degrees.ToDirection(heading) * strength * (1 - (i - 1f) / (jolts.Length - 1));
            heading += 180 + Dice.Range(-randomness, randomness);
        }
        return Tween
            .From(
                thing,
                seconds,
                () => thing.LocalPosition,
                (rest, share) => thing.LocalPosition = rest + Between(jolts, share)
            )
            .Eased(Ease.Linear);
    }

    /// <summary>Hops to a world position in arcs of a height in world units.</summary>
    public static Tween Jump(this SceneObject thing, Vector2 to, float height, float seconds, int hops = 1) =>
        Tween.From(
            thing,
            seconds,
            () => thing.Position,
            (from, share) => thing.Position = Arc(from, to, height, hops, share)
        );

    /// <summary>Hops to a local position in arcs of a height in the parent's units.</summary>
    public static Tween JumpLocal(this SceneObject thing, Vector2 to, float height, float seconds, int hops = 1) =>
        Tween.From(
            thing,
            seconds,
            () => thing.LocalPosition,
            (from, share) => thing.LocalPosition = Arc(from, to, height, hops, share)
        );

    /// <summary>Moves from where it is through world points in straight lines; the ease spans the whole way.</summary>
    public static Tween TweenPath(this SceneObject thing, IEnumerable<Vector2> points, float seconds) =>
        Tween.From<Vector2[]>(
            thing,
            seconds,
            () => [thing.Position, .. points],
            (way, share) => thing.Position = Along(way, share)
        );

    static Tween Punch<T>(
        SceneObject thing,
        float seconds,
        int vibrato,
        float elasticity,
        Func<T> read,
        Action<T, float> write
    )
    {
        int swings = Swings(vibrato, seconds);
        float firstPeak = 0.5f / swings;
        var punch = Tween.From(thing, seconds, read, (rest, share) => write(rest, Swing(share)));
        punch.IsPunch = true;
        return punch.Eased(Ease.Linear);

        float Swing(float share)
        {
            float swing = float.SinPi(share * swings) * MathF.Min((1 - share) / (1 - firstPeak), 1);
            return swing < 0 ? swing * Math.Clamp(elasticity, 0, 1) : swing;
        }
    }

    static int Swings(int vibrato, float seconds) => Math.Max((int)(vibrato * seconds), 2);

    static Vector2 Arc(Vector2 from, Vector2 to, float height, int hops, float share)
    {
        float hop = share * hops % 1;
        return Vector2.Lerp(from, to, share) + new Vector2(0, 4 * height * hop * (1 - hop));
    }

    static Vector2 Between(Vector2[] points, float share)
    {
        float place = share * (points.Length - 1);
        int index = Math.Clamp((int)place, 0, points.Length - 2);
        return Vector2.Lerp(points[index], points[index + 1], place - index);
    }

    static Vector2 Along(Vector2[] way, float share)
    {
        float left = 0;
        for (int i = 1; i < way.Length; i++)
            left += share * Vector2.Distance(way[i - 1], way[i]);
        for (int i = 1; i < way.Length && share < 1; i++)
        {
            float leg = Vector2.Distance(way[i - 1], way[i]);
            if (leg > 0 && left < leg)
                return Vector2.Lerp(way[i - 1], way[i], left / leg);
            left -= leg;
        }
        return way[^1];
    }
}
