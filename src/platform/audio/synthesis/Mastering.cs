namespace LittleLadle.Platform;

/// <summary>The last step of every recipe: it takes off rumble and harshness, cleans the ends and sets the loudness.</summary>
public static class Mastering
{
    /// <summary>How much longer than its loop a steady sound must be, for its end to blend into its start.</summary>
    public const float Overlap = 0.25f;

    const float Rumble = 45;
    const float Bass = 150;
    const float Harshness = 9000;
    const float Inaudible = 0.002f;

    /// <summary>A peak may be this many times the loudness; a sharper sound is made quieter instead.</summary>
    const float Crest = 4;

    /// <summary>The root mean square of the loudest twentieth of a second, with the bass counted less, as the ear does.</summary>
    public static float Loudness(Wave wave)
    {
        Span<float> window = stackalloc float[Wave.Count(0.05f)];
        window.Clear();
        var samples = wave.Span;
        float bass = 0;
        double energy = 0,
            most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i];
            bass += (sample - bass) * (MathF.Tau * Bass / SoundClip.SampleRate);
            ref float oldest = ref window[i % window.Length];
            energy -= oldest;
            energy += oldest = (sample - bass) * (sample - bass);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window.Length);
    }

    /// <summary>A sound that is played once, from silence to silence.</summary>
    public static Wave Once(Wave wave, float loudness)
    {
        var clean = Cleaned(wave);
        float floor = clean.Peak * Inaudible;
        var samples = clean.Span;
        int end = samples.Length - 1;
        while (end >= 0 && !(MathF.Abs(samples[end]) > floor))
            end--;
        return Levelled(clean.Cut(end + 1).Faded(0.001f, 0.01f), loudness);
    }

    /// <summary>A steady sound as a loop of this length.</summary>
    public static Wave Steady(Wave wave, float seconds, float loudness)
    {
        var clean = Cleaned(wave);
        int loop = Wave.Count(seconds);
        var samples = clean.Span;
        var head = samples[..Wave.Count(Overlap)];
        var tail = samples.Slice(loop, head.Length);
        // A hum adds up with itself and a hiss does not: the blend stays level only when it allows for that.
        float likeness = Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail));
        for (int i = 0; i < head.Length; i++)
        {
            float coming = (float)i / head.Length;
            float going = 1 - coming;
            float power = coming * coming + going * going + 2 * MathF.Max(likeness, 0) * coming * going;
            head[i] = (head[i] * coming + tail[i] * going) / MathF.Sqrt(power);
        }
        return Levelled(clean.Cut(loop), loudness);
    }

    /// <summary>A tune that was mixed as a loop, into whose start its end already rings. Its own samples are levelled.</summary>
    public static Wave Round(Wave loop, float loudness) => Levelled(loop, loudness);

    static Wave Cleaned(Wave wave) => wave.HighPass(Rumble).LowPass(Harshness);

    /// <summary>Summed in double, for a long stretch of sound.</summary>
    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return (float)sum;
    }

    static Wave Levelled(Wave wave, float loudness)
    {
        float level = loudness / MathF.Max(Loudness(wave), wave.Peak / Crest);
        return wave * level;
    }
}
