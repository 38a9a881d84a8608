namespace LittleLadle.Platform;

/// <summary>The run's time in seconds. It moves only between frames, and runs on across scene loads.</summary>
public static class Clock
{
    /// <summary>A stall longer than this is not made up for.</summary>
    public const float LongestFrame = 0.25f;

    // Frame lengths are floats, so a sum of them may fall this short of the moment that it means.
    const double Slack = 1e-5;

    static readonly RunLocal<State> state = new(() => new());

    /// <summary>Game time, which <see cref="Scale"/> slows down.</summary>
    public static float Time => (float)state.Value.Time;

    public static float Delta => state.Value.Delta;

    public static float UnscaledTime => (float)state.Value.UnscaledTime;

    public static float UnscaledDelta => state.Value.UnscaledDelta;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = MathF.Max(value, 0);
    }

    /// <summary>The number of frames played.</summary>
    public static int Frame => state.Value.Frame;

    /// <summary>Game time at full precision. Tweens and delayed calls both count from it, so they agree on a frame.</summary>
    internal static double Now => state.Value.Time;

    internal static bool HasReached(double moment) => Now + Slack >= moment;

    internal static void Advance(float seconds)
    {
        var clock = state.Value;
        clock.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        clock.Delta = clock.UnscaledDelta * clock.Scale;
        clock.UnscaledTime += clock.UnscaledDelta;
        clock.Time += clock.Delta;
        clock.Frame++;
    }

    sealed class State
    {
        public double Time;
        public double UnscaledTime;
        public float Delta;
        public float UnscaledDelta;
        public float Scale = 1;
        public int Frame;
    }
}
