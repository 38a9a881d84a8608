namespace LittleLadle.Platform;

/// <summary>One clip as it sounds. Every change of loudness is a slope, because a step would click.</summary>
public sealed class Voice(SoundClip clip, SoundBus bus)
{
    /// <summary>The shortest time from full loudness to silence.</summary>
    public const float QuickFade = 0.02f;

    readonly Task<ClipSamples> rendering = clip.Prepare();
    volatile bool isStopping;
    volatile bool isOver;
    volatile float fadeSeconds = QuickFade;
    double position = -1;
    float gain;

    public SoundBus Bus => bus;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Seconds into the clip at which it starts.</summary>
    public float Offset { get; init; }

    public float FadeIn { get; init; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !isOver && !isStopping;

    public void Stop(float fade = QuickFade)
    {
        fadeSeconds = MathF.Max(fade, QuickFade);
        isStopping = true;
    }

    /// <summary>Adds the next stretch to the mix, on the audio thread. False once there is no more.</summary>
    internal bool AddTo(Span<float> mix, float level, bool held)
    {
        if (!rendering.IsCompleted && !isStopping)
            return true;
        isOver = !rendering.IsCompletedSuccessfully || !Play(rendering.Result, mix, level * Volume, held || IsPaused);
        return !isOver;
    }

    bool Play(ClipSamples samples, Span<float> mix, float level, bool resting)
    {
        bool silenced = isStopping || resting;
        float target = silenced ? 0 : level;
        if (position < 0)
            Begin(target);
        float slope = Volume / (fadeSeconds * SoundClip.SampleRate);
        foreach (ref float sum in mix)
        {
            if (silenced && gain == 0)
                return !isStopping;
            if (position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            gain += Math.Clamp(target - gain, -slope, slope);
            sum += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += Pitch;
        }
        if (gain == target && !isStopping)
            fadeSeconds = QuickFade;
        return true;
    }

    void Begin(float target)
    {
        position = MathF.Max(Offset, 0) * SoundClip.SampleRate;
        if (!isStopping)
            fadeSeconds = MathF.Max(FadeIn, QuickFade);
        // A one-shot starts from silence by itself, and a slope would blunt its attack.
        gain = Loops || Offset > 0 || FadeIn > 0 ? 0 : target;
    }
}
