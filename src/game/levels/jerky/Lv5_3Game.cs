namespace LittleLadle.Game.Levels;

/// <summary>The meat is tipped onto a tray, spread thin, brushed with honey and baked.</summary>
public sealed class Lv5_3Game : BakingStep
{
    /// <summary>The bowl of meat.</summary>
    public DragItem wan = null!;

    /// <summary>The spreading with the spoon.</summary>
    public DragWithFloatValue2 shaoZi = null!;
    public ViewItemDisplay shuaZiView = null!;
    public BrushChangeImage brush = null!;

    /// <summary>The tray, and where it is put when it comes out.</summary>
    public DragItem kaoPan = null!;
    public SceneObject kaoPanNaChuPos = null!;
    public SceneObject liziPos = null!;

    protected override DragItem Tin => kaoPan;

    protected override SceneObject CoolingPlace => kaoPanNaChuPos;

    public override void Play()
    {
        wan.PlayWithAnim();
        wan.finEvent.AddListener(shaoZi.Play);
        shaoZi.finEvent.AddListener(OfferBrush);
        brush.finEvent.AddListener(BringOven);
    }

    public void Next() => Pass(liziPos);

    public override void Fail()
    {
        Lv5GameManager.Instance?.isChengJiu1Success = false;
        base.Fail();
    }

    protected override void Admire()
    {
        base.Admire();
        OfferClosing(then: Next);
    }

    void OfferBrush()
    {
        shuaZiView.Show();
        this.After(Beat, brush.Play);
    }

    void BringOven()
    {
        shuaZiView.Hide();
        kaoXiangCtrl.Owner.Require<ViewItemDisplay>().Show();
        this.After(Beat, OfferOpening);
        // Only a repeated bake waits for the start swipe.
        kaoPan.finEvent.AddListener(() => OfferClosing(then: GameStart));
    }
}
