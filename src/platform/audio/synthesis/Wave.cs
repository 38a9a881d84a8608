namespace LittleLadle.Platform;

/// <summary>
/// A sound in the making. "a + b" plays two together, "a * 0.5f" makes one quieter, and "a.At(0.2f)" starts it later.
/// Times are seconds. Only adding to it changes a wave; everything else gives a new one.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    const int Rate = SoundClip.SampleRate;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Wave Silence(float seconds) => new(new float[Count(seconds)]);

    public static Wave operator +(Wave a, Wave b) => Together([a, b]);

    public static Wave operator *(Wave wave, float level) =>
        new Wave(new float[wave.Samples.Length]).Add(wave, 0, level);

    public static Wave Together(IReadOnlyList<Wave> waves) =>
        waves.Aggregate(new Wave(new float[waves.Max(wave => wave.Samples.Length)]), (sum, wave) => sum.Add(wave, 0));

    /// <summary>Mixes another wave into this one. What reaches beyond the end is cut off.</summary>
    public Wave Add(Wave wave, float at, float level = 1)
    {
        float[] added = wave.Samples;
        int start = Count(at);
        for (int i = Math.Min(added.Length, samples.Length - start) - 1; i >= 0; i--)
            samples[start + i] += added[i] * level;
        return this;
    }

    /// <summary>Mixes another wave into this one as into a loop: what reaches beyond the end goes on from the start.</summary>
    public Wave AddAround(Wave wave, float at, float level = 1)
    {
        var added = wave.Samples.AsSpan();
        for (int start = Count(at) % samples.Length; !added.IsEmpty; start = 0)
        {
            var into = samples.AsSpan(start, Math.Min(added.Length, samples.Length - start));
            for (int i = 0; i < into.Length; i++)
                into[i] += added[i] * level;
            added = added[into.Length..];
        }
        return this;
    }

    /// <summary>The wave, starting at each of these moments.</summary>
    public Wave At(params float[] moments) =>
        moments.Aggregate(Silence(moments.Max() + Seconds), (sum, moment) => sum.Add(this, moment));

    public Wave Repeated(int times, float every) => At([.. Enumerable.Range(0, times).Select(i => i * every)]);

    /// <summary>Scaled to a peak of 1.</summary>
    public Wave Full() => this * (1 / MathF.Max(Peak, 1e-9f));

    public Wave Shaped(Contour level) => Scaled(time => level.At(time / Seconds), Fresh);

    /// <summary>Rises from silence and sinks back to it.</summary>
    public Wave Faded(float rise, float fall) => Scaled(Fade(rise, fall), Fresh);

    /// <summary>Sets in at once and dies away over its length, as what is struck does.</summary>
    public Wave Dying() => Scaled(time => MathF.Exp(-5 * time / Seconds), Fresh).FadedInPlace(0.001f, Seconds / 4);

    /// <summary>Throbs some times a second; at a depth of 1 it falls silent in between.</summary>
    public Wave Throbbing(float hertz, float depth) =>
        Scaled(time => 1 - depth * (1 + float.CosPi(2 * hertz * time)) / 2, Fresh);

    // What follows changes the wave's own samples. It is for a wave that has just been made and that nobody else
    // holds yet: a second of sound is too large for the young garbage, and a copy at each step would pile up.

    internal Wave FullInPlace()
    {
        float level = 1 / MathF.Max(Peak, 1e-9f);
        foreach (ref float sample in samples.AsSpan())
            sample *= level;
        return this;
    }

    internal Wave FadedInPlace(float rise, float fall) => Scaled(Fade(rise, fall), samples);

    /// <summary>Played faster and so higher, or slower and lower.</summary>
    public Wave AtSpeed(float factor)
    {
        float[] result = new float[(int)((samples.Length - 2) / factor)];
        for (int i = 0; i < result.Length; i++)
        {
            double place = (double)i * factor;
            result[i] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }
        return new(result);
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    static float Eased(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>Room for a changed copy of the samples.</summary>
    float[] Fresh => new float[samples.Length];

    Func<float, float> Fade(float rise, float fall) => time => Eased(time / rise) * Eased((Seconds - time) / fall);

    /// <summary>Into the samples themselves, or into new ones of the same length.</summary>
    Wave Scaled(Func<float, float> levelAt, float[] into)
    {
        for (int i = 0; i < into.Length; i++)
            into[i] = samples[i] * levelAt((float)i / Rate);
        return into == samples ? this : new(into);
    }
}
