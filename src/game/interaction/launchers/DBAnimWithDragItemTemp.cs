/*
 * Adds particles to the inherited clip and, once it ends, swaps the hideTrans pictures for
 * displayTran.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A tool's clip with particles, whose result stays on the screen.</summary>
public class DBAnimWithDragItemTemp : DBAnimWithDragItem
{
    public ParticleEmitter? liZi;
    public SceneObject? displayTran;
    public bool hideDragItemWhenFinish = true;
    public SceneObject[] hideTrans = [];

    protected virtual float ParticleDelay => 0;

    public override void AnimPlay(SceneObject targetGO)
    {
        base.AnimPlay(targetGO);
        this.After(TakeSeconds + ParticleDelay, () => ParticleManager.Play(liZi));
    }

    protected override void EndClip(SceneObject tool)
    {
        // Comes before the base call, which makes the tool active again and hands it back, so that
        // the tool does not flash up where the clip has just ended.
        if (hideDragItemWhenFinish)
            MyUGUI.FadeImmediate(tool, 0);
        base.EndClip(tool);
        foreach (var hidden in hideTrans)
            MyUGUI.FadeImmediate(hidden, 0);
        GameObjectTools.SetActive(displayTran, true);
        MyUGUI.FadeImmediate(displayTran, 1);
    }
}
