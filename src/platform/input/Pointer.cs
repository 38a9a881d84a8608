namespace LittleLadle.Platform;

/// <summary>
/// The child's finger or mouse as this frame sees it, whatever lies under it. Reports are queued, and a frame shows a
/// press, or moves, or a release: so even the quickest flick is seen held at both of its ends.
/// </summary>
public static class Pointer
{
    static readonly RunLocal<State> state = new(() => new());

    public static bool IsHeld => state.Value.IsHeld;

    public static bool WentDown => state.Value is { IsHeld: true, WasHeld: false };

    public static bool WentUp => state.Value is { IsHeld: false, WasHeld: true };

    /// <summary>In screen units. As with a finger, it stays where it was last held.</summary>
    public static Vector2 Position => state.Value.Way[^1];

    public static Vector2 WorldPosition => Screen.ToWorld(Position);

    /// <summary>Where the latest press began, in screen units.</summary>
    public static Vector2 PressPosition => state.Value.PressPosition;

    /// <summary>How far it moved in this frame, in screen units.</summary>
    public static Vector2 Delta => Position - state.Value.Way[0];

    /// <summary>The screen points that it passed in this frame, from where it was to where it is.</summary>
    public static IReadOnlyList<Vector2> Way => state.Value.Way;

    /// <summary>Reports a press at a screen point. One while it is already down only moves it.</summary>
    public static void Press(Vector2 point) => state.Value.Report(point, isDown: true);

    /// <summary>Reports a move. There is no hover: one while it is up is dropped.</summary>
    public static void Move(Vector2 point)
    {
        if (state.Value.Latest.IsDown)
            Press(point);
    }

    /// <summary>Reports a release where the pointer was last reported.</summary>
    public static void Release() => state.Value.Report(state.Value.Latest.Point, isDown: false);

    internal static void BeginFrame() => state.Value.Advance();

    sealed class State
    {
        public readonly List<Vector2> Way = [Vector2.Zero];
        public (Vector2 Point, bool IsDown) Latest;
        public Vector2 PressPosition;
        public bool IsHeld;
        public bool WasHeld;

        readonly Queue<(Vector2 Point, bool IsDown)> reports = [];

        public void Report(Vector2 point, bool isDown)
        {
            if (Latest != (point, isDown))
                reports.Enqueue(Latest = (point, isDown));
        }

        public void Advance()
        {
            WasHeld = IsHeld;
            Way.RemoveRange(0, Way.Count - 1);
            while (reports.TryPeek(out var report) && report.IsDown == IsHeld)
                Way.Add(reports.Dequeue().Point);
            if (Way.Count > 1 || !reports.TryDequeue(out var change))
                return;
            (Way[0], IsHeld) = change;
            if (IsHeld)
                PressPosition = change.Point;
        }
    }
}
