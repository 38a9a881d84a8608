using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>
/// The samples of a clip as it is held: as they were made, or in 16 bits, scaled to the clip's peak. 16 bits are more
/// than the ear can tell apart, and a tune held so takes half the memory. Those lie outside the collected heap: a
/// second of sound would be one of the collector's large objects, and the sounds of each scene would set off full
/// collections in the middle of play. They are let go of once neither their clip nor any voice holds them.
/// </summary>
sealed unsafe class ClipSamples
{
    const float Steps = short.MaxValue;

    readonly float[]? floats;
    readonly short* shorts;
    readonly float stepSize;

    ClipSamples(float[] floats)
    {
        (this.floats, Length) = (floats, floats.Length);
        GC.SuppressFinalize(this);
    }

    ClipSamples(int length, float stepSize)
    {
        shorts = (short*)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(short));
        (this.stepSize, Length) = (stepSize, length);
    }

    ~ClipSamples() => NativeMemory.Free(shorts);

    public int Length { get; }

    public float this[int index]
    {
        get
        {
            if (floats is not null)
                return floats[index];
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length, nameof(index));
            float sample = shorts[index] * stepSize;
            // Until the sample is read, the block must not be let go of.
            GC.KeepAlive(this);
            return sample;
        }
    }

    /// <summary>Holds the very samples given, which their owner may go on writing.</summary>
    public static ClipSamples Shared(float[] samples) => new(samples);

    public static ClipSamples Compact(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var held = new ClipSamples(samples.Length, peak > 0 ? peak / Steps : 1);
        for (int i = 0; i < samples.Length; i++)
            held.shorts[i] = (short)MathF.Round(samples[i] / held.stepSize);
        return held;
    }

    /// <summary>As floats: the samples themselves, or else a copy.</summary>
    public float[] ToFloats()
    {
        if (floats is not null)
            return floats;
        float[] copy = GC.AllocateUninitializedArray<float>(Length);
        for (int i = 0; i < copy.Length; i++)
            copy[i] = shorts[i] * stepSize;
        GC.KeepAlive(this);
        return copy;
    }
}
