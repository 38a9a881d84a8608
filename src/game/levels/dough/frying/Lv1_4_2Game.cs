namespace LittleLadle.Game.Levels;

/// <summary>The shapes are fried and scooped out: onto the plate while golden, into the bin once burnt, and then again.</summary>
public sealed class Lv1_4_2Game : FryingStep
{
    /// <summary>The steam.</summary>
    public ParticleEmitter reQi = null!;

    /// <summary>Holds the pieces in the pot. The dough's target fades it in.</summary>
    public SceneObject guoContent = null!;

    /// <summary>The pieces, and where each lies in the pot.</summary>
    public Lv1_4LaoMianPianItem[] mianPianItems = [];
    public Vector2[] posArray = [];

    /// <summary>The plate.</summary>
    public DragItem panZi = null!;
    public Lv1_4LouShaoCtrl louShaoCtrl = null!;

    /// <summary>The pot as the skimmer's target.</summary>
    public SceneObject laoMianPianAnim = null!;

    /// <summary>The last scoop came in time.</summary>
    public bool isSuccess;

    public static Lv1_4_2Game Instance => SceneWide<Lv1_4_2Game>.Instance;

    protected override string KnobClick => SwitchSound;

    public override void GameStart()
    {
        MyPlaySound.Play(SizzlingLoop);
        foreach (var piece in mianPianItems)
            piece.StartHeating();
        base.GameStart();
    }

    public bool CheckIsSuccess() => isSuccess = mianPianItems.All(piece => piece.value <= ProgressBarGame.JustRight);

    public void Fail()
    {
        BinView.Hide();
        panZi.Owner.Require<ViewItemDisplay>().Hide(checkIsShowing: true);
        ReStart();
    }

    /// <summary>Fresh dough, on a fire that is still burning.</summary>
    public void ReStart()
    {
        Lv1GameManager.Instance?.isChengJiu1Success = false;
        OfferDough();
        MyUGUI.FadeImmediate(guoContent, 0);
        foreach (var (piece, place) in mianPianItems.Zip(posArray))
            PutBack(piece, place);
        progressBarGame.value = ProgressBarGame.NotRun;
        louShaoCtrl.Item.Hide();
        louShaoCtrl.itemList = [laoMianPianAnim];
    }

    public override void GameEnd()
    {
        base.GameEnd();
        this.After(KnobSeconds, () => reQi.Owner.Active = false);
        this.After(HeatAt, Next);
    }

    public void Next() => Celebrate(panZi.Owner);

    protected override void OnWake()
    {
        base.OnWake();
        mianPianItems = [.. Owner.FindAllBelow<Lv1_4LaoMianPianItem>(inactiveToo: true)];
        posArray = [.. mianPianItems.Select(piece => piece.Owner.LocalPosition)];
        louShaoCtrl.itemList = [laoMianPianAnim];
        laoMianPianAnim.Require<Lv1_4LaoMianPianAnim>().AnimStartEvent.AddListener(progressBarGame.TakeAway);
        louShaoCtrl.finEvent.AddListener(EndAttempt);
        progressBarGame.event1.AddListener(louShaoCtrl.Play);
    }

    protected override void LightFire()
    {
        base.LightFire();
        this.After(KnobSeconds, () => ParticleManager.Play(reQi));
    }

    void EndAttempt()
    {
        progressBarGame.TakeAway();
        MyPlaySound.Stop(SizzlingLoop);
        if (!isSuccess)
        {
            Fail();
            return;
        }
        louShaoCtrl.Item.FinishAtHome();
        louShaoCtrl.Item.Hide();
        closeBtn.Play();
    }

    void PutBack(Lv1_4LaoMianPianItem piece, Vector2 place)
    {
        var thing = piece.Owner;
        thing.KillTweens();
        thing.SetParent(guoContent);
        (thing.LocalPosition, thing.LocalAngles, thing.LocalScale) = (place, Vector3.Zero, Vector2.One);
        piece.Reset();
    }
}
