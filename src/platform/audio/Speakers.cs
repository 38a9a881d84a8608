namespace LittleLadle.Platform;

/// <summary>Where the run's sound goes. Without a mixer the game plays silently, and synthesises nothing.</summary>
public static class Speakers
{
    static readonly RunLocal<Mixer?> mixer = new();

    /// <summary>Set by whoever has an audio device to feed from it.</summary>
    public static Mixer? Mixer
    {
        get => mixer.Value;
        set => mixer.Value = value;
    }

    /// <summary>Making a voice synthesises its clip, so callers first look whether there is a mixer.</summary>
    internal static Voice Start(Voice voice)
    {
        Happenings.CountSpawn();
        FollowVolumes();
        return Mixer!.Start(voice);
    }

    internal static void FollowVolumes()
    {
        Mixer?.EffectsLevel = SoundGroupPlayer.Level;
        Mixer?.MusicLevel = MusicPlayer.MusicOn ? MusicPlayer.MusicVolume : 0;
    }
}
