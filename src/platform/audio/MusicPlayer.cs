namespace LittleLadle.Platform;

/// <summary>Plays one tune at a time, round and round and across scenes, and remembers the sound settings.</summary>
public static class MusicPlayer
{
    static readonly RunLocal<SoundClip?> clip = new();
    static readonly RunLocal<Voice?> voice = new();
    static readonly RunLocal<bool> isPaused = new();

    /// <summary>The tune that plays or is paused, even while the music is switched off.</summary>
    public static SoundClip? Clip => clip.Value;

    public static bool IsPlaying => Clip is not null && !isPaused.Value;

    public static bool MusicOn
    {
        get => Preferences.GetInt("BGMMute") == 0;
        set => Preferences.SetInt("BGMMute", value ? 0 : 1);
    }

    public static bool EffectsOn
    {
        get => Preferences.GetInt("SFXMute") == 0;
        set => Preferences.SetInt("SFXMute", value ? 0 : 1);
    }

    public static float MusicVolume
    {
        get => Math.Clamp(Preferences.GetFloat("BGMVol", 1), 0, 1);
        set => Preferences.SetFloat("BGMVol", value);
    }

    public static float EffectsVolume
    {
        get => Math.Clamp(Preferences.GetFloat("SFXVol", 1), 0, 1);
        set => Preferences.SetFloat("SFXVol", value);
    }

    /// <summary>
    /// Switches to a tune, at once or fading over for some seconds. The tune that already plays goes on unbroken, and
    /// so it does when none is given.
    /// </summary>
    public static void Play(SoundClip? tune, float crossfade = 0, float volume = 1, float pitch = 1, float offset = 0)
    {
        if (tune is null)
            return;
        if (tune != Clip)
        {
            Stop(crossfade);
            clip.Value = tune;
            if (Speakers.Mixer is not null)
                voice.Value = Speakers.Start(
                    new Voice(tune, SoundBus.Music)
                    {
                        Loops = true,
                        FadeIn = crossfade,
                        Volume = volume,
                        Pitch = pitch,
                        Offset = offset,
                    }
                );
        }
        Resume();
    }

    public static void Stop(float fade = 0)
    {
        voice.Value?.Stop(fade);
        voice.Value = null;
        // A tune takes as much memory as a backdrop.
        clip.Value?.ForgetIfLong();
        clip.Value = null;
    }

    public static void Pause() => SetPaused(true);

    public static void Resume() => SetPaused(false);

    static void SetPaused(bool paused)
    {
        isPaused.Value = paused;
        voice.Value?.IsPaused = paused;
    }
}
