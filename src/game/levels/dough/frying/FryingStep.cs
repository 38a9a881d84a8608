namespace LittleLadle.Game.Levels;

/// <summary>Oil goes into the pot, the fire is lit, the dough is dropped in, and the timing bar runs.</summary>
public abstract class FryingStep : StoveStep
{
    const float DoughAt = 1.5f;
    const float DoughLingers = 1;

    /// <summary>The oil.</summary>
    public DragItem youDrag = null!;

    /// <summary>The bubbles and the flame.</summary>
    public SceneObject paoPao = null!;
    public SceneObject huoMiao = null!;

    /// <summary>The template of the dough, where each copy appears, and where it goes.</summary>
    public SceneObject mianPianPrefab = null!;
    public SceneObject mianPianSlot = null!;
    public SceneObject mianPianTarget = null!;

    /// <summary>The dough of the present attempt.</summary>
    public DragItem? mianPianDrag;
    public ProgressBarGame progressBarGame = null!;

    /// <summary>The bin.</summary>
    public SceneObject laJiTong = null!;

    protected ViewItemDisplay BinView => laJiTong.Require<ViewItemDisplay>();

    /// <summary>The sound of the knob, if it has one.</summary>
    protected virtual string KnobClick => "";

    public override void Play()
    {
        youDrag.PlayWithAnim();
        youDrag.finEvent.AddListener(GameStandby);
        openBtn.finEvent.AddListener(LightFire);
        closeBtn.finEvent.AddListener(GameEnd);
    }

    public void GameStandby() => openBtn.Play();

    /// <summary>The dough is in the oil.</summary>
    public virtual void GameStart()
    {
        progressBarGame.BringOn();
        this.After(ViewItemDisplay.AnimTime, progressBarGame.Play);
    }

    /// <summary>The fire goes out.</summary>
    public virtual void GameEnd()
    {
        TurnKnob(0, KnobClick);
        this.After(KnobSeconds, () => huoMiao.Active = false);
        this.After(HeatAt, () => MyUGUI.Fade(paoPao, 0));
        progressBarGame.TakeAway();
    }

    protected override void OnWake() => huoMiao.Active = false;

    protected virtual void LightFire()
    {
        TurnKnob(Clockwise, KnobClick);
        this.After(KnobSeconds, () => huoMiao.Active = true);
        this.After(HeatAt, () => MyUGUI.Fade(paoPao, 1));
        this.After(DoughAt, OfferDough);
    }

    protected void OfferDough()
    {
        var dough = mianPianDrag = GameObjectTools.CreateEntity(mianPianPrefab, mianPianSlot).Require<DragItem>();
        // Its home is where it belongs, not the point of its way in at which it happens to start.
        dough.ChangeParent(mianPianSlot);
        dough.ChangeTarget(mianPianTarget);
        dough.PlayWithAnim();
        dough.finEvent.AddListener(GameStart);
        dough.finEvent.AddListener(() => dough.Owner.Destroy(DoughLingers));
    }
}
