/*
 * Hands its clip to MusicPlayer when the behaviour starts.
 */
namespace LittleLadle.Game.Core;

/// <summary>Starts its scene's tune.</summary>
public class PlayBGMusic : Behaviour
{
    public SoundClip BGMusic = null!;

    protected override void OnStart() => MusicPlayer.Play(BGMusic);
}
