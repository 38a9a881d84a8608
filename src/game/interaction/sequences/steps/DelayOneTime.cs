/*
 * Holds the sequence by queuing NextStep by name, delayTime seconds after Play runs.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A pause between two steps.</summary>
public sealed class DelayOneTime : UIInteractiveItem
{
    public float delayTime = 1;

    public override void Play()
    {
        base.Play();
        CallLater(nameof(NextStep), delayTime);
    }
}
