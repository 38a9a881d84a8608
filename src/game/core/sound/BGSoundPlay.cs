namespace LittleLadle.Game.Core;

/// <summary>Starts its scene's tune, if it has one, and lets buttons stop, pause and resume the music.</summary>
public class BGSoundPlay : Behaviour
{
    public SoundClip? BGMusic;

    public static void PlaySound(SoundClip? clip) => MusicPlayer.Play(clip);

    public void Play() => PlaySound(BGMusic);

    public void Stop() => MusicPlayer.Stop();

    public void Pause() => MusicPlayer.Pause();

    public void Resume() => MusicPlayer.Resume();

    protected override void OnStart() => Play();
}
