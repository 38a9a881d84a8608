namespace LittleLadle.Game.Interaction;

/// <summary>A box is tipped out: what was in it fades away, and a heap grows under the stream.</summary>
public sealed class ItemOutBoxAnim : TransferTarget
{
    public SceneObject? hideTran;
    public SceneObject displayTran = null!;
    public ParticleEmitter? liZi;
    public string soundName = "倒面粉";

    protected override SceneObject Result => displayTran;

    protected override void OnStart()
    {
        base.OnStart();
        GameObjectTools.SetActive(liZi, false);
    }

    protected override void BeginTransfer()
    {
        MyPlaySound.Play(soundName);
        MyUGUI.Fade(hideTran, 0, TransferSeconds);
        MyUGUI.Fade(displayTran, 1, TransferSeconds);
        ParticleManager.Play(liZi);
    }

    protected override void EndTransfer()
    {
        liZi?.Stop();
        base.EndTransfer();
    }
}
