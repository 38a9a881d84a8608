namespace LittleLadle.Game.Levels;

/// <summary>The child taps the meat, slices it in a close-up, carries the slices to the grinder and turns its crank.</summary>
public sealed class Lv5_1Game : NextButtonStep
{
    const float SlicesReadyAt = 0.8f;

    /// <summary>The whole piece of meat, with a <see cref="BtnWithGuide"/>.</summary>
    public UiButton btn1 = null!;
    public Lv5_1QieRouGame qieRouGame = null!;

    /// <summary>The slices.</summary>
    public DragItem rouDrag = null!;
    public Lv5_1JiaoRouJiCtrl jiaoRouJiCtrl = null!;
    public SceneObject liZiPos = null!;

    BtnWithGuide Start => btn1.Owner.Require<BtnWithGuide>();

    public override void Play() => Start.SetActive(true);

    public void Next() => Pass(liZiPos);

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        rouDrag.Owner.Active = false;
        btn1.Clicked.AddListener(Slice);
        qieRouGame.finEvent.AddListener(OfferSlices);
        rouDrag.finEvent.AddListener(jiaoRouJiCtrl.Play);
        jiaoRouJiCtrl.finEvent.AddListener(Next);
    }

    void Slice()
    {
        Start.SetActive(false);
        qieRouGame.Play();
    }

    void OfferSlices()
    {
        (rouDrag.Owner.Active, btn1.Owner.Active) = (true, false);
        this.After(SlicesReadyAt, rouDrag.Play);
    }
}
