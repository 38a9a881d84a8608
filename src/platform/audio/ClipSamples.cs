namespace LittleLadle.Platform;

/// <summary>
/// The samples of a clip as it is held: as they were made, or in 16 bits, scaled to the clip's peak. 16 bits are more
/// than the ear can tell apart, and a tune held so takes half the memory.
/// </summary>
sealed class ClipSamples
{
    const float Steps = short.MaxValue;

    readonly float[]? floats;
    readonly short[]? shorts;
    readonly float stepSize;

    ClipSamples(float[] floats) => (this.floats, Length) = (floats, floats.Length);

    ClipSamples(short[] shorts, float stepSize) =>
        (this.shorts, this.stepSize, Length) = (shorts, stepSize, shorts.Length);

    public int Length { get; }

    public float this[int index] => floats is not null ? floats[index] : shorts![index] * stepSize;

    /// <summary>Holds the very samples given, which their owner may go on writing.</summary>
    public static ClipSamples Shared(float[] samples) => new(samples);

    public static ClipSamples Compact(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        float stepSize = peak > 0 ? peak / Steps : 1;
        short[] shorts = GC.AllocateUninitializedArray<short>(samples.Length);
        for (int i = 0; i < samples.Length; i++)
            shorts[i] = (short)MathF.Round(samples[i] / stepSize);
        return new(shorts, stepSize);
    }

    /// <summary>As floats: the samples themselves, or else a copy.</summary>
    public float[] ToFloats()
    {
        if (floats is not null)
            return floats;
        float[] copy = GC.AllocateUninitializedArray<float>(Length);
        for (int i = 0; i < copy.Length; i++)
            copy[i] = shorts![i] * stepSize;
        return copy;
    }
}
