namespace LittleLadle.Game.Levels;

/// <summary>The cup is tipped over the mould, and some of its batter runs in.</summary>
public sealed class Lv2_3MianHuDaoRuAnim : DragItemAnimLauncher
{
    const float PourSeconds = 0.8f;

    public SceneObject slot = null!;

    /// <summary>The stream, and the batter in the mould.</summary>
    public ParticleEmitter liZi = null!;
    public SceneObject displayTran = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () => Pour(targetGO));
        this.After(TakeSeconds + PourSeconds, () => HandBack(targetGO));
    }

    void Pour(SceneObject cup)
    {
        ParticleManager.Play(liZi);
        MyPlaySound.Play("倒水");
        cup.FindBelow<Lv2_3MianHuItem>()?.MianHuJianShao();
        MyUGUI.Fade(displayTran, 1);
    }
}
