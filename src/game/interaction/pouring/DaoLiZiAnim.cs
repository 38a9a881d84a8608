namespace LittleLadle.Game.Interaction;

/// <summary>A container over which the tool that the child brings is tipped, so that a stream of grains runs in.</summary>
public sealed class DaoLiZiAnim : DragItemAnimLauncher
{
    const float PourSeconds = 1;

    public SceneObject slot = null!;
    public ParticleEmitter? liZi;
    public SceneObject? displayItem;
    public SceneObject? hideItem;
    public string soundName = "";

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, Pour);
        EndAfter(TakeSeconds + PourSeconds, targetGO, HandBack);
    }

    /// <summary>The tool reports the end, so this has none to report.</summary>
    public override void Finish() { }

    protected override void OnStart() => MyUGUI.FadeImmediate(displayItem, 0);

    void Pour()
    {
        MyPlaySound.Play(soundName);
        ParticleManager.Play(liZi, PourSeconds);
        MyUGUI.Fade(displayItem, 1);
        MyUGUI.Fade(hideItem, 0);
    }
}
