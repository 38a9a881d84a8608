namespace LittleLadle.Game.Levels;

/// <summary>
/// A step that ends in the oven. The child stops the bake while the marker is in the good zone; anything raw or burnt
/// goes into the bin, and she gets a fresh tin, as often as she needs.
/// </summary>
public abstract class BakingStep : KnobStep
{
    /// <summary>The time that things take to come on or go.</summary>
    protected const float Beat = 0.5f;

    const float StopOfferedAt = 3.5f;

    public KaoXiangCtrl kaoXiangCtrl = null!;

    /// <summary>The inside of the oven.</summary>
    public SceneObject kaoXiangContent = null!;

    /// <summary>The swipes that switch the oven on and off.</summary>
    public ArrowOrbitBtn startBtn = null!;
    public ArrowOrbitBtn endBtn = null!;

    public ProgressBarGame progressBarGame = null!;

    /// <summary>Where a fresh tin is put.</summary>
    public SceneObject muJuSlot = null!;

    /// <summary>What is in the tin: raw, baked and burnt.</summary>
    public SceneObject danGaoDisplay0 = null!;
    public SceneObject danGaoDisplay1 = null!;
    public SceneObject danGaoDisplay2 = null!;

    /// <summary>The bin.</summary>
    public SceneObject laJiTong = null!;
    public ParticleEmitter successLiZi = null!;

    /// <summary>The mould or the tray.</summary>
    protected abstract DragItem Tin { get; }

    /// <summary>Where a good bake is set down.</summary>
    protected abstract SceneObject CoolingPlace { get; }

    ViewItemDisplay BinView => laJiTong.Require<ViewItemDisplay>();

    /// <summary>The tin is in the oven: the door is to be closed, and then the oven switched on.</summary>
    public void GameStandby() => OfferClosing(then: startBtn.Play);

    public void GameStart()
    {
        TurnKnob(Clockwise);
        this.After(KnobSeconds, kaoXiangCtrl.StartWork);
        this.After(KnobSeconds, progressBarGame.BringOn);
        this.After(KnobSeconds + Beat, progressBarGame.Play);
        this.After(StopOfferedAt, endBtn.Play);
    }

    public void GameEnd()
    {
        TurnKnob(0);
        kaoXiangCtrl.StopWork();
        progressBarGame.TakeAway();
        if (progressBarGame.Judge())
            Succeed();
        else
            Fail();
    }

    public virtual void Fail()
    {
        AimTin(laJiTong, then: ThrowAway);
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(BinView.Show);
        kaoXiangCtrl.doorChangeEvent.AddListener(Tin.Play);
    }

    /// <summary>A good bake has been set down.</summary>
    protected virtual void Admire()
    {
        ParticleManager.Play(successLiZi);
        MyPlaySound.SmallSuccess();
    }

    protected void OfferOpening()
    {
        kaoXiangCtrl.StandByOpen();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(Tin.Play);
    }

    protected void OfferClosing(Action then)
    {
        kaoXiangCtrl.StandByClose();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(then);
    }

    protected override void OnWake()
    {
        ShowRaw();
        startBtn.finEvent.AddListener(GameStart);
        endBtn.finEvent.AddListener(GameEnd);
        progressBarGame.event1.AddListener(() => MyUGUI.Fade(danGaoDisplay1, 1, Beat));
        progressBarGame.event2.AddListener(() => MyUGUI.Fade(danGaoDisplay2, 1, Beat));
    }

    void Succeed()
    {
        AimTin(CoolingPlace, then: Admire);
        kaoXiangCtrl.StandByOpenWithEffect();
        kaoXiangCtrl.doorChangeEvent.ChangeListener(Tin.Play);
    }

    void AimTin(SceneObject target, Action then)
    {
        Tin.ChangeTarget(target);
        Tin.finEvent.ChangeListener(then);
    }

    void ThrowAway()
    {
        BinView.Hide();
        this.After(Beat, BringFreshTin);
        this.After(2 * Beat, Tin.Play);
    }

    void BringFreshTin()
    {
        Tin.ChangeParent(muJuSlot);
        (Tin.defPos, Tin.Owner.LocalPosition, Tin.Owner.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector2.One);
        Tin.Owner.Require<ViewItemDisplay>().HideImmediately();
        Tin.Show();
        // Showing lets the pointer in, and a press now would only be refused.
        MyUGUI.SetInput(Tin.Owner, false);
        this.After(Beat, () => MyUGUI.SetInput(Tin.Owner, true));
        ShowRaw();
        AimTin(kaoXiangContent, then: GameStandby);
    }

    void ShowRaw()
    {
        MyUGUI.FadeImmediate(danGaoDisplay0, 1);
        MyUGUI.FadeImmediate(danGaoDisplay1, 0);
        MyUGUI.FadeImmediate(danGaoDisplay2, 0);
    }
}
