namespace LittleLadle.Game.Levels;

/// <summary>A popup at the sink, in which a swipe tips the soaked millet into a colander.</summary>
public sealed class Lv1_2XiaoMiGame : Finishing
{
    const float OpenSeconds = 0.8f;
    const float PourAt = 0.2f;
    const float CheerAt = 1.2f;
    const float CloseAt = 3.2f;

    public ArrowOrbitBtn arrowOrbitBtn = null!;

    /// <summary>The falling millet, and the millet and water in the colander: all unseen at first.</summary>
    public SceneObject? xiaoMi2;
    public SceneObject? xiaoMiInLD;
    public SceneObject? shuiInLD;
    public SceneObject before = null!;
    public SceneObject after = null!;
    public SceneObject BlackBG = null!;

    public void Play()
    {
        Owner.Require<ViewItemDisplay>().Show();
        this.After(OpenSeconds, arrowOrbitBtn.Play);
        arrowOrbitBtn.finEvent.AddListener1Time(Swiped);
    }

    public override void Finish()
    {
        BlackBG.Active = false;
        Owner.Require<ViewItemDisplay>().Hide();
        base.Finish();
    }

    protected override void OnWake()
    {
        foreach (var unseen in new[] { xiaoMi2, xiaoMiInLD, shuiInLD })
            MyUGUI.FadeImmediate(unseen, 0);
        (before.Active, after.Active) = (true, false);
    }

    void Swiped()
    {
        this.After(PourAt, () => DBAnimCtrl.Animate(before, after));
        this.After(PourAt, () => MyPlaySound.Play("倒牛奶"));
        this.After(CheerAt, ParticleManager.BigSuccess);
        this.After(CheerAt, MyPlaySound.SmallSuccess);
        this.After(CloseAt, Finish);
    }
}
