namespace LittleLadle.Game.Interaction;

/// <summary>A place that holds a container while its contents move out, sparkles at the result and gives it back.</summary>
public abstract class TransferTarget : DragItemAnimLauncher
{
    protected const float TransferSeconds = 1;

    const float AdmireSeconds = 0.5f;

    public SceneObject slot = null!;

    /// <summary>The contents in their new place, unseen until the transfer.</summary>
    protected abstract SceneObject Result { get; }

    public sealed override void AnimPlay(SceneObject targetGO)
    {
        const float arrived = TakeSeconds + TransferSeconds;
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, BeginTransfer);
        this.After(arrived, EndTransfer);
        EndAfter(arrived + AdmireSeconds, targetGO, HandBack);
        this.After(arrived + AdmireSeconds, Finish);
    }

    protected override void OnStart() => MyUGUI.FadeImmediate(Result, 0);

    protected abstract void BeginTransfer();

    protected virtual void EndTransfer()
    {
        ParticleManager.SmallSuccess(Result);
        MyPlaySound.SmallSuccess();
    }
}
