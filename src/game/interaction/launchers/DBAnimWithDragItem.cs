namespace LittleLadle.Game.Interaction;

/// <summary>The tool that the child brings is used by a clip, which shows in its place for a while.</summary>
public class DBAnimWithDragItem : DragItemAnimLauncher
{
    public SceneObject slot = null!;
    public DBAnimCtrl dBAnimCtrl = null!;
    public float animTime = 1;
    public string soundName = "shua";

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () => BeginClip(targetGO));
        EndAfter(TakeSeconds + animTime, targetGO, EndClip);
    }

    protected virtual void EndClip(SceneObject tool)
    {
        dBAnimCtrl.Owner.Active = false;
        tool.Active = true;
        HandBack(tool);
    }

    void BeginClip(SceneObject tool)
    {
        tool.Active = false;
        MyPlaySound.Play(soundName);
        dBAnimCtrl.Owner.Active = true;
        dBAnimCtrl.Play();
    }
}
