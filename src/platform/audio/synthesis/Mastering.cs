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
        float[] window = new float[Wave.Count(0.05f)];
        float bass = 0;
        double energy = 0,
            most = 0;
        foreach (var (i, sample) in wave.Samples.Index())
        {
            bass += (sample - bass) * (MathF.Tau * Bass / SoundClip.SampleRate);
            ref float oldest = ref window[i % window.Length];
            energy -= oldest;
            energy += oldest = (sample - bass) * (sample - bass);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window.Length);
    }

    /// <summary>A sound that is played once, from silence to silence.</summary>
    public static float[] Once(Wave wave, float loudness)
    {
        var clean = Cleaned(wave);
        float floor = clean.Peak * Inaudible;
        int end = Array.FindLastIndex(clean.Samples, sample => MathF.Abs(sample) > floor);
        return Levelled(new Wave(clean.Samples[..(end + 1)]).FadedInPlace(0.001f, 0.01f), loudness);
    }

    /// <summary>A steady sound as a loop of this length.</summary>
    public static float[] Steady(Wave wave, float seconds, float loudness)
    {
        float[] samples = Cleaned(wave).Samples;
        float[] loop = samples[..Wave.Count(seconds)];
        float[] head = loop[..Wave.Count(Overlap)];
        float[] tail = samples[loop.Length..(loop.Length + head.Length)];
        // A hum adds up with itself and a hiss does not: the blend stays level only when it allows for that.
        float likeness = Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail));
        for (int i = 0; i < head.Length; i++)
        {
            float coming = (float)i / head.Length;
            float going = 1 - coming;
            float power = coming * coming + going * going + 2 * MathF.Max(likeness, 0) * coming * going;
            loop[i] = (head[i] * coming + tail[i] * going) / MathF.Sqrt(power);
        }
        return Levelled(new(loop), loudness);
    }

    /// <summary>A tune that was mixed as a loop, into whose start its end already rings. Its own samples are levelled.</summary>
    public static float[] Round(Wave loop, float loudness) => Levelled(loop, loudness);

    static Wave Cleaned(Wave wave) => wave.HighPass(Rumble).LowPassInPlace(Harshness);

    static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();

    static float[] Levelled(Wave wave, float loudness)
    {
        float level = loudness / MathF.Max(Loudness(wave), wave.Peak / Crest);
        foreach (ref float sample in wave.Samples.AsSpan())
            sample *= level;
        return wave.Samples;
    }
}
