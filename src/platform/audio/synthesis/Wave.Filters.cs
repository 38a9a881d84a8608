namespace LittleLadle.Platform;

public sealed partial class Wave
{
    const float Flat = 0.707f;
    const float RoomSeconds = 0.9f;
    const float EchoLevel = 0.06f;
    const float EchoBrightness = 0.55f;

    // Seconds between a room's echoes. They share no divisor, so that no pitch rings out.
    static readonly float[] echoGaps = [0.0231f, 0.0277f, 0.0313f, 0.0367f, 0.0419f, 0.0473f];

    public Wave LowPass(Contour hertz) => Filtered(hertz, Flat, low: 1);

    public Wave HighPass(Contour hertz) => Filtered(hertz, Flat, high: 1);

    /// <summary>Keeps what lies around a pitch: a wash at a sharpness of 1, nearly a whistle at 20.</summary>
    public Wave BandPass(Contour hertz, float sharpness) => Filtered(hertz, sharpness, band: 1 / sharpness);

    /// <summary>With the soft echo of a small room, and longer by that echo.</summary>
    public Wave InRoom() => Lengthen(Count(Seconds + RoomSeconds)).AddEcho();

    /// <summary>Mixes the room's echo into this wave, as far as it lasts.</summary>
    internal Wave AddEcho() => Echoed(ringing: 0);

    /// <summary>Mixes the room's echo into this wave as into a loop: the echo of its end rings on into its start.</summary>
    internal Wave AddEchoAround() => Echoed(ringing: Math.Min(Count(RoomSeconds * 2), length));

    /// <summary>For <paramref name="ringing"/> samples past the end, the echo alone goes on from the start.</summary>
    Wave Echoed(int ringing)
    {
        var samples = Span;
        Span<(int Start, int Length, float Feedback, float Dulled)> walls =
            stackalloc (int, int, float, float)[echoGaps.Length];
        int lines = 0;
        for (int w = 0; w < walls.Length; w++)
        {
            walls[w] = (lines, Count(echoGaps[w]), MathF.Pow(0.001f, echoGaps[w] / RoomSeconds), 0f);
            lines += walls[w].Length;
        }
        var delays = new Wave(lines);
        var delayed = delays.Span;
        for (int i = 0; i < samples.Length + ringing; i++)
        {
            float dry = i < samples.Length ? samples[i] : 0;
            foreach (ref var wall in walls)
            {
                ref float returning = ref delayed[wall.Start + i % wall.Length];
                wall.Dulled += (returning - wall.Dulled) * EchoBrightness;
                samples[i % samples.Length] += wall.Dulled * EchoLevel;
                returning = dry + wall.Dulled * wall.Feedback;
            }
        }
        delays.UseUp();
        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its pitch sweeps. It reads each sample before it writes it.</summary>
    Wave Filtered(Contour hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        const int SamplesPerSetting = 16;
        var samples = Span;
        float bandState = 0,
            lowState = 0,
            tuning = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerSetting == 0)
                tuning = float.TanPi(hertz.At((float)i / samples.Length) / Rate);
            float drag = tuning + 1 / sharpness;
            float highs = (samples[i] - drag * bandState - lowState) / (1 + tuning * drag);
            float middles = tuning * highs + bandState;
            float lows = tuning * middles + lowState;
            bandState = middles + tuning * highs;
            lowState = lows + tuning * middles;
            samples[i] = low * lows + band * middles + high * highs;
        }
        return this;
    }
}
