namespace LittleLadle.Platform;

/// <summary>The clips that sound under one name, and those of them that sound right now.</summary>
sealed class SoundGroup(SoundClip[] clips)
{
    // A group that is asked for in every frame of a drag must patter, not roar.
    const int MostVoices = 3;
    const float ShortestGap = 0.045f;

    readonly List<Voice> voices = [];
    float lastStart = float.NegativeInfinity;
    int turn;

    public IReadOnlyList<SoundClip> Clips => clips;

    public void Play(float volume, float pitch, string? variation, bool loops)
    {
        if (Speakers.Mixer is null || Clock.UnscaledTime - lastStart < ShortestGap)
            return;
        lastStart = Clock.UnscaledTime;
        voices.RemoveAll(voice => !voice.IsPlaying);
        if (voices.Count == MostVoices)
            voices[0].Stop();
        // Taking turns instead of dice keeps a seeded game the same with and without an audio device.
        var clip = Named(variation) ?? clips[turn++ % clips.Length];
        voices.Add(
            Speakers.Start(
                new Voice(clip, SoundBus.Effects)
                {
                    Volume = volume,
                    Pitch = pitch,
                    Loops = loops,
                }
            )
        );
    }

    // A loop, not a search with a lambda: that would capture the name on every call, also on one that is let pass.
    SoundClip? Named(string? variation)
    {
        foreach (var clip in clips)
            if (clip.Name == variation)
                return clip;
        return null;
    }

    public void Stop(float fade)
    {
        foreach (var voice in voices)
            voice.Stop(fade);
        voices.Clear();
        lastStart = float.NegativeInfinity;
    }
}
