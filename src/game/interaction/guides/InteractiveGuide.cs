namespace LittleLadle.Game.Interaction;

/// <summary>Makes a picture wobble every few seconds while its step sequence waits.</summary>
public sealed class InteractiveGuide : IdleHint<UIInteractiveManager>
{
    /// <summary>Its own object when left empty.</summary>
    public SceneObject? displayTran;

    public override void Play() => Nudge(displayTran ?? Owner);

    protected override bool IsWaiting(UIInteractiveManager steps) => steps.isPlaying;

    void AnimPlay() => MyUGUI.Spring(displayTran ?? Owner);
}
