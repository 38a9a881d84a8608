namespace LittleLadle.Platform;

/// <summary>The raw sounds that recipes start from. Each peaks at 1, and is the same in every run.</summary>
public static class Synth
{
    const int Rate = SoundClip.SampleRate;
    const float HighestOvertone = 11000;

    /// <summary>A held tone. The overtones are the levels of twice its pitch, three times, and so on.</summary>
    public static Wave Tone(
        Contour hertz,
        float seconds,
        float[]? overtones = null,
        float vibrato = 0,
        float vibratoHertz = 5.5f
    )
    {
        var tone = Wave.Silence(seconds);
        var samples = tone.Span;
        double turns = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float pitch =
                hertz.At((float)i / samples.Length) * (1 + vibrato * float.SinPi(2 * vibratoHertz * i / Rate));
            turns = (turns + pitch / Rate) % 1;
            samples[i] = float.SinPi(2 * (float)turns);
            for (int n = 0; n < overtones?.Length; n++)
                samples[i] += overtones[n] * float.SinPi(2 * (n + 2) * (float)turns);
        }
        return tone.Full();
    }

    /// <summary>A tone that is rich in overtones, as that of a reed, a motor or a throat is.</summary>
    public static Wave Buzz(Contour hertz, float seconds, float vibrato = 0, float vibratoHertz = 5.5f)
    {
        int count = Math.Min(20, (int)(HighestOvertone / hertz.Max()) - 1);
        return Tone(hertz, seconds, [.. Enumerable.Range(2, count).Select(n => 1f / n)], vibrato, vibratoHertz);
    }

    /// <summary>Noise around a pitch; see <see cref="Wave.BandPass"/>.</summary>
    public static Wave Noise(Contour hertz, float seconds, float sharpness = 1)
    {
        var noise = Wave.Silence(seconds);
        var chance = new Random(noise.Span.Length + (int)hertz.At(0));
        foreach (ref float sample in noise.Span)
            sample = chance.NextSingle() - 0.5f;
        // One band-pass alone lets a hiss through, far above its pitch.
        return noise.BandPass(hertz, sharpness).LowPass(MathF.Min(2.5f * hertz.Max(), 14000)).Full();
    }

    /// <summary>
    /// Something struck or plucked. Its material lies in its modes: each has a multiple of the pitch, a level, and
    /// the share of the whole time for which it rings.
    /// </summary>
    public static Wave Struck(float hertz, float seconds, params (float Ratio, float Level, float Ring)[] modes)
    {
        var sum = Wave.Silence(seconds);
        foreach (var (ratio, level, ring) in modes.Where(mode => mode.Ratio * hertz < HighestOvertone))
        {
            var step = Complex.FromPolarCoordinates(
                Math.Pow(0.001, 1 / (seconds * ring * Rate)),
                Math.Tau * hertz * ratio / Rate
            );
            Complex swing = level;
            foreach (ref float sample in sum.Span)
                sample += (float)(swing *= step).Imaginary;
        }
        return sum.Faded(0.0015f, seconds / 8).Full();
    }

    /// <summary>
    /// Many small sounds, unevenly spread and unevenly loud. Each is made from its place in the spread and from a
    /// lucky number, both between 0 and 1.
    /// </summary>
    public static Wave Scatter(int count, float seconds, Func<float, float, Wave> grain)
    {
        var chance = new Random(count + Wave.Count(seconds));
        // Every place and luck is drawn before any level; the grains are then made and mixed one at a time.
        var draws = new (float Place, float Luck)[count];
        for (int i = 0; i < count; i++)
        {
            float place = i == 0 ? 0 : (i + chance.NextSingle()) / count;
            draws[i] = (place, chance.NextSingle());
        }
        var sum = Wave.Empty(seconds);
        foreach (var (place, luck) in draws)
        {
            float at = place * seconds;
            var wave = grain(place, luck);
            sum.Lengthen(Wave.Count(at + wave.Seconds));
            sum.Add(wave, at, 0.25f + 0.75f * chance.NextSingle() * chance.NextSingle());
            wave.UseUp();
        }
        return sum.Full();
    }
}
