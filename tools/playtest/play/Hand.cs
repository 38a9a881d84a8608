namespace LittleLadle.Playtest;

/// <summary>The child's only way of acting: a finger that presses, moves and lets go. All places are in the world.</summary>
public sealed class Hand(GameRun run, Random chance)
{
    public const float TapSeconds = 0.08f;

    /// <summary>How long she keeps still when she has taken hold of something, and before she lets go of it.</summary>
    public const float GraspSeconds = 0.05f;
    public const float SettleSeconds = 0.1f;

    /// <summary>World units a second.</summary>
    const float UsualSpeed = 11;

    const float LongestHold = 25;

    const float Arrived = 0.02f;
    const float LongestReach = 3;

    bool isDown;
    double letsGoAt;

    /// <summary>When set, the next press slips after so many seconds.</summary>
    public float? SlipsAfter { get; set; }

    public Vector2 Position { get; private set; }

    /// <summary>False once she has let go, slipped or lost patience. Every loop of a gesture ends with it.</summary>
    public bool Holds => isDown && run.Now < letsGoAt;

    public Random Chance => chance;

    public void Press(Vector2 at)
    {
        (isDown, letsGoAt, SlipsAfter) = (true, run.Now + (SlipsAfter ?? LongestHold), null);
        Position = Screen.WorldBounds.Clamp(at);
        run.Press(Screen.FromWorld(Position));
        run.Step();
    }

    public void Release()
    {
        if (!isDown)
            return;
        isDown = false;
        run.Release();
        run.Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Hold(TapSeconds);
        Release();
    }

    /// <summary>Keeps the finger down and still.</summary>
    public void Hold(float seconds, Func<bool>? until = null)
    {
        for (double end = run.Now + seconds; Holds && run.Now < end && until?.Invoke() != true; )
            run.Step();
    }

    /// <summary>One frame's move towards a point; true when it got there.</summary>
    public bool Nudge(Vector2 to, float speed = UsualSpeed)
    {
        var way = to - Position;
        float stride = speed * run.FrameTime;
        Position = Screen.WorldBounds.Clamp(way.Length() <= stride ? to : Position + Vector2.Normalize(way) * stride);
        run.Move(Screen.FromWorld(Position));
        run.Step();
        return Vector2.Distance(Position, to) < Arrived;
    }

    public void MoveTo(Vector2 to, float speed = UsualSpeed)
    {
        to = Screen.WorldBounds.Clamp(to);
        while (Holds && !Nudge(to, speed)) { }
    }

    public void Trace(IEnumerable<Vector2> points, float speed = UsualSpeed)
    {
        foreach (var point in points)
            MoveTo(point, speed);
    }

    /// <summary>Moves so that the tip of what she holds comes to a place, which may itself be moving.</summary>
    public void Bring(SceneObject tip, Func<Vector2> place, Func<bool>? until = null)
    {
        for (double end = run.Now + LongestReach; Holds && run.Now < end && until?.Invoke() != true; )
            if (Nudge(Position + place() - tip.Position))
                return;
    }

    /// <summary>Goes round and round a point; a positive speed is counter-clockwise.</summary>
    public void Circle(Vector2 centre, float radius, Func<bool> until, float degreesPerSecond = -400)
    {
        float angle = Degrees.Of(Position - centre);
        while (Holds && !until())
        {
            angle += degreesPerSecond * run.FrameTime;
            Nudge(centre + radius * Degrees.ToDirection(angle));
        }
    }

    /// <summary>How far off her aim is: a random offset of up to so many UI units.</summary>
    public Vector2 Wobble(float units) =>
        Degrees.ToDirection(chance.NextSingle() * 360) * chance.NextSingle() * units / Screen.UnitsPerWorldUnit;
}
