namespace LittleLadle.Platform;

/// <summary>
/// A sound in the making. "a + b" plays two together, "a * 0.5f" makes one quieter, and "a.At(0.2f)" starts it later.
/// Times are seconds. A wave is worked where it lies: each step changes it and gives it back, and "a + b" takes over
/// both. A wave that has been taken over is used up; <see cref="Copy"/> one that is wanted twice.
/// </summary>
public sealed partial class Wave
{
    const int Rate = SoundClip.SampleRate;

    /// <summary>At least as long as the wave; null once the wave is used up.</summary>
    SampleRoom? room;
    int length;
    bool isScratch;

    public Wave(float[] samples) => (room, length) = (new(samples), samples.Length);

    /// <summary>Silent, and with room for at least as many samples as it has.</summary>
    Wave(int count, int capacity = 0) =>
        (room, length) = (Scratch.Rent(Math.Max(count, capacity), out isScratch), count);

    /// <summary>The samples themselves, or a copy of them while the wave lies in scratch room.</summary>
    public float[] Samples => !isScratch && Room.Array is { } array && array.Length == length ? array : Span.ToArray();

    public float Seconds => (float)length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Span)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>Samples of new room that the makings of sounds on this thread have taken so far, reused room not counted.</summary>
    public static long RoomTaken => Scratch.Taken;

    internal Span<float> Span => Room.Samples[..length];

    SampleRoom Room => room ?? throw new InvalidOperationException("The wave was used up by a step that took it over.");

    public static Wave Silence(float seconds) => new(Count(seconds));

    /// <summary>Mixes the shorter of the two into the longer, which it gives back; the other is used up.</summary>
    public static Wave operator +(Wave a, Wave b)
    {
        if (a == b)
            throw new ArgumentException("A wave cannot be added to itself; add a copy.");
        var (longer, shorter) = b.length > a.length ? (b, a) : (a, b);
        longer.Add(shorter, 0);
        shorter.UseUp();
        return longer;
    }

    public static Wave operator *(Wave wave, float level)
    {
        foreach (ref float sample in wave.Span)
            sample *= level;
        return wave;
    }

    /// <summary>All of them at once, each from its moment. Each is used up before the next is made.</summary>
    public static Wave Together(IEnumerable<(Wave Wave, float At)> parts)
    {
        var sum = new Wave(0);
        foreach (var (wave, at) in parts)
        {
            sum.Lengthen(Count(at + wave.Seconds)).Add(wave, at);
            wave.UseUp();
        }
        return sum;
    }

    /// <summary>Room for this many seconds, into which waves are added with <see cref="Lengthen"/>.</summary>
    internal static Wave Empty(float seconds) => new(0, Count(seconds));

    /// <summary>Adds silence at the end, up to a length.</summary>
    internal Wave Lengthen(int count)
    {
        if (count <= length)
            return this;
        if (count > Room.Capacity)
        {
            var larger = new Wave(length, Math.Max(count, length + length / 2));
            Span.CopyTo(larger.Span);
            TakeOver(larger);
        }
        Room.Samples[length..count].Clear();
        length = count;
        return this;
    }

    /// <summary>Mixes another wave into this one, and leaves the other as it is. What reaches beyond the end is cut off.</summary>
    public Wave Add(Wave wave, float at, float level = 1)
    {
        var added = wave.Span;
        var samples = Span;
        int start = Count(at);
        for (int i = Math.Min(added.Length, samples.Length - start) - 1; i >= 0; i--)
            samples[start + i] += added[i] * level;
        return this;
    }

    /// <summary>Mixes another wave into this one as into a loop: what reaches beyond the end goes on from the start.</summary>
    public Wave AddAround(Wave wave, float at, float level = 1)
    {
        var added = wave.Span;
        var samples = Span;
        for (int start = Count(at) % samples.Length; !added.IsEmpty; start = 0)
        {
            var into = samples.Slice(start, Math.Min(added.Length, samples.Length - start));
            for (int i = 0; i < into.Length; i++)
                into[i] += added[i] * level;
            added = added[into.Length..];
        }
        return this;
    }

    /// <summary>A wave of its own with the same samples.</summary>
    public Wave Copy()
    {
        var copy = new Wave(length);
        Span.CopyTo(copy.Span);
        return copy;
    }

    /// <summary>The wave, starting at each of these moments.</summary>
    public Wave At(params float[] moments)
    {
        if (moments is [float only])
        {
            // Moved along in its own room. What reaches beyond the end is cut off, as in Add.
            int start = Count(only);
            int count = length;
            var samples = Lengthen(Count(only + Seconds)).Span;
            start = Math.Min(start, samples.Length);
            samples[..Math.Min(count, samples.Length - start)].CopyTo(samples[start..]);
            samples[..start].Clear();
            return this;
        }
        var sum = Silence(moments.Max() + Seconds);
        foreach (float moment in moments)
            sum.Add(this, moment);
        return TakeOver(sum);
    }

    public Wave Repeated(int times, float every)
    {
        float[] moments = new float[times];
        for (int i = 0; i < times; i++)
            moments[i] = i * every;
        return At(moments);
    }

    /// <summary>Scaled to a peak of 1.</summary>
    public Wave Full() => this * (1 / MathF.Max(Peak, 1e-9f));

    public Wave Shaped(Contour level)
    {
        var samples = Span;
        float seconds = Seconds;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= level.At((float)i / Rate / seconds);
        return this;
    }

    /// <summary>Rises from silence and sinks back to it.</summary>
    public Wave Faded(float rise, float fall)
    {
        var samples = Span;
        float seconds = Seconds;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            samples[i] *= Eased(time / rise) * Eased((seconds - time) / fall);
        }
        return this;
    }

    /// <summary>Sets in at once and dies away over its length, as what is struck does.</summary>
    public Wave Dying()
    {
        var samples = Span;
        float seconds = Seconds;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Exp(-5 * ((float)i / Rate) / seconds);
        return Faded(0.001f, seconds / 4);
    }

    /// <summary>Throbs some times a second; at a depth of 1 it falls silent in between.</summary>
    public Wave Throbbing(float hertz, float depth)
    {
        var samples = Span;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 + float.CosPi(2 * hertz * ((float)i / Rate))) / 2;
        return this;
    }

    /// <summary>Played faster and so higher, or slower and lower.</summary>
    public Wave AtSpeed(float factor)
    {
        var samples = Span;
        var result = new Wave((int)((samples.Length - 2) / factor));
        var into = result.Span;
        for (int i = 0; i < into.Length; i++)
        {
            double place = (double)i * factor;
            into[i] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }
        return TakeOver(result);
    }

    /// <summary>Keeps only the first samples.</summary>
    internal Wave Cut(int count)
    {
        length = Math.Min(count, length);
        return this;
    }

    /// <summary>Gives back the room of a wave that nobody plays any more.</summary>
    internal void UseUp()
    {
        if (isScratch && room is not null)
            Scratch.Return(room);
        room = null;
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    static float Eased(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>Moves into the room of another wave, which is then used up, and gives back its own.</summary>
    Wave TakeOver(Wave other)
    {
        UseUp();
        (room, length, isScratch) = (other.room, other.length, other.isScratch);
        other.room = null;
        return this;
    }
}
