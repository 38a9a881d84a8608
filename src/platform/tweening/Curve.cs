namespace LittleLadle.Platform;

/// <summary>A hand-drawn line through keys in rising order of time. It is smooth and never overshoots a key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : ISharedAsset
{
    /// <summary>Without keys, a curve gives back the time that it is asked for.</summary>
    public static readonly Curve Empty = new();

    /// <summary>The value at a time; before the first key and after the last it stays level.</summary>
    public float At(float time)
    {
        if (keys.Length == 0)
            return time;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, keys.Length - 2));
        // The harmonic mean is never steep enough to overshoot; at a peak the line lies level.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) =>
        (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
