namespace LittleLadle.Game.Levels;

/// <summary>Shakes a shaker over a dish, which changes as the grains fall.</summary>
public sealed class Lv3SaXiaRenAnim : DragItemAnimLauncher
{
    const float ChangeAt = TakeSeconds + 0.8f;
    const float DoneAt = TakeSeconds + 1.5f;

    /// <summary>The falling grains.</summary>
    public SaGuoLiAnim saGuoLiAnim = null!;

    /// <summary>Holds the shaker, and carries the <see cref="UIMoveAnim"/> that shakes it.</summary>
    public SceneObject slot = null!;

    /// <summary>Goes with the first grains.</summary>
    public SceneObject? hideItem1;
    public SceneObject? displayItem;

    /// <summary>Goes as <see cref="displayItem"/> comes.</summary>
    public SceneObject? hideItem2;
    public string soundName = "";

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot, onTop: false);
        this.After(TakeSeconds, Sprinkle);
        this.After(ChangeAt, () => MyUGUI.Fade(displayItem, 1));
        this.After(ChangeAt, () => MyUGUI.Fade(hideItem2, 0));
        this.After(DoneAt, () => HandBack(targetGO));
    }

    /// <summary>Only the shaker reports the end.</summary>
    public override void Finish() { }

    void Sprinkle()
    {
        slot.Get<UIMoveAnim>()?.Play();
        saGuoLiAnim.Play();
        MyPlaySound.Play(soundName);
        MyUGUI.Fade(hideItem1, 0);
    }
}
