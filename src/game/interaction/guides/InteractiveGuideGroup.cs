namespace LittleLadle.Game.Interaction;

/// <summary>Of several step sequences, puts the hand on the first that is still to be done.</summary>
public sealed class InteractiveGuideGroup : Finishing
{
    public UIInteractiveManager[] uIInteractiveManagers = [];

    public void Play() { }

    protected override void OnStart()
    {
        foreach (var steps in uIInteractiveManagers)
            steps.Owner.Get<InteractiveGuide2>()?.Enabled = false;
    }

    protected override void OnUpdate() =>
        Array
            .Find(uIInteractiveManagers, static steps => steps is { isPlaying: true, isFinish: false })
            ?.Owner.Get<InteractiveGuide2>()
            ?.Enabled = true;
}
