namespace LittleLadle.Platform;

/// <summary>Plays one clip of its own, such as a recording, for as long as its object lives.</summary>
public sealed class SoundSource : Behaviour
{
    public SoundClip? Clip;

    Voice? voice;

    /// <summary>True from <see cref="Play"/> until it is stopped or the speakers have played it to its end.</summary>
    public bool IsPlaying
    {
        get => field && voice is not { IsPlaying: false };
        private set;
    }

    public void Play()
    {
        Stop();
        IsPlaying = Clip is not null;
        if (Clip is not null && Speakers.Mixer is not null)
            voice = Speakers.Start(new Voice(Clip, SoundBus.Effects) { FadeIn = Voice.QuickFade });
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        IsPlaying = false;
    }

    protected override void OnDisable() => Stop();
}
