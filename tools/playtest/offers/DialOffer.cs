namespace LittleLadle.Playtest;

/// <summary>A lock whose needle has come to its mark. She needs a moment to see that, and then taps.</summary>
public sealed class DialOffer(UnlockGame dial) : Offer("taps", dial.Owner)
{
    public override bool IsOpen =>
        dial is { IsRunning: true, isPlaying: true } && dial.GetValueABS() < UnlockGame.HitDegrees;
}
