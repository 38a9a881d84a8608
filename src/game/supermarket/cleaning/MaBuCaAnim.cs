namespace LittleLadle.Game.Supermarket;

/// <summary>A spot that cleans itself once the tool has been brought to it.</summary>
public sealed class MaBuCaAnim : DirtySpot
{
    const int Seconds = 3;

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () =>
        {
            Scrub();
            MyUGUI.Fade(display, 0, Seconds);
            for (int second = 0; second < Seconds; second++)
                MyPlaySound.Play(ScrubSound, second);
        });
        EndAfter(Seconds, targetGO, StopScrubbing);
    }
}
