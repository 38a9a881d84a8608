using System.Collections.Concurrent;

namespace LittleLadle.Platform;

/// <summary>Sums the voices for the audio device, and ducks the sum where it would clip.</summary>
public sealed class Mixer
{
    /// <summary>No sample of the mix is ever beyond this.</summary>
    public const float Ceiling = 0.95f;

    const float Knee = 0.7f;
    const float Attack = 1 / (0.002f * SoundClip.SampleRate);
    const float Release = 1 / (0.25f * SoundClip.SampleRate);

    readonly ConcurrentQueue<Voice> newcomers = [];
    readonly List<Voice> voices = [];
    float loudness;

    public float EffectsLevel { get; set; } = 1;

    public float MusicLevel { get; set; } = 1;

    /// <summary>While set, every voice rests where it is.</summary>
    public bool IsPaused { get; set; }

    public Voice Start(Voice voice)
    {
        newcomers.Enqueue(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples. One thread calls this, and it never waits for the game.</summary>
    public void Mix(Span<float> buffer)
    {
        while (newcomers.TryDequeue(out var newcomer))
            voices.Add(newcomer);
        buffer.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].AddTo(buffer, voices[i].Bus == SoundBus.Music ? MusicLevel : EffectsLevel, IsPaused))
                voices.RemoveAt(i);
        foreach (ref float sample in buffer)
            sample = Limit(sample);
    }

    float Limit(float sample)
    {
        float size = MathF.Max(MathF.Abs(sample), Knee / 2);
        loudness += (size - loudness) * (size > loudness ? Attack : Release);
        if (loudness > Knee)
            sample *= Knee / loudness;
        // What is too sudden for the ducking is rounded off.
        const float Room = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
