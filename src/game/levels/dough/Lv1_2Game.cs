namespace LittleLadle.Game.Levels;

/// <summary>The dough: drained millet and sugar are stirred, eggs and flour stirred in, and the lump is kneaded.</summary>
public sealed class Lv1_2Game : NextButtonStep
{
    const float PauseSeconds = 0.5f;

    /// <summary>The soaked millet, which opens the popup in which it is drained.</summary>
    public UiButton xiaoMiBtn = null!;
    public Lv1_2XiaoMiGame lv1_2XiaoMiGame = null!;
    public SceneObject guide = null!;
    public DragItem xiaoMiDrag = null!;
    public DragItem tangDrag = null!;
    public JiaoBanCtrl jiaoBanCtrl1 = null!;
    public DragItemTrigger1Time jiDan1Drag = null!;
    public DragItemTrigger1Time jiDan2Drag = null!;
    public BeatEggsAnim2 eggsAnim1 = null!;
    public BeatEggsAnim2 eggsAnim2 = null!;
    public DragItem mianDrag = null!;
    public JiaoBanCtrl jiaoBanCtrl2 = null!;

    /// <summary>The paw that kneads.</summary>
    public DragItem rouMianDrag = null!;
    public ViewItemDisplay rouMianView = null!;
    public SceneObject rouMianGuide = null!;

    public override void Play() => OfferMillet(true);

    /// <summary>Millet, sugar and the first stirring.</summary>
    public void Part2()
    {
        xiaoMiBtn.Owner.Active = false;
        xiaoMiDrag.Owner.Active = true;
        this.After(PauseSeconds, xiaoMiDrag.Play);
        xiaoMiDrag.finEvent.AddListener(tangDrag.Play);
        tangDrag.finEvent.AddListener(jiaoBanCtrl1.Play);
        jiaoBanCtrl1.finEvent.AddListener(Part3);
    }

    /// <summary>Eggs, flour and the second stirring.</summary>
    public void Part3()
    {
        this.After(PauseSeconds, jiDan1Drag.Play);
        jiDan1Drag.triggerEvent.AddListener(() => eggsAnim1.PlayThen(jiDan2Drag.Play));
        jiDan2Drag.triggerEvent.AddListener(() => eggsAnim2.PlayThen(mianDrag.Play));
        mianDrag.finEvent.AddListener(jiaoBanCtrl2.Play);
        jiaoBanCtrl2.finEvent.AddListener(Part4);
    }

    /// <summary>The kneading.</summary>
    public void Part4()
    {
        rouMianView.Show();
        this.After(PauseSeconds, () => rouMianGuide.Active = true);
        this.After(PauseSeconds, rouMianDrag.Play);
        rouMianDrag.finEvent.AddListener(Kneaded);
    }

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        OfferMillet(false);
        xiaoMiBtn.Clicked.AddListener(Drain);
        lv1_2XiaoMiGame.finEvent.AddListener(Part2);
    }

    void OfferMillet(bool isOffered)
    {
        MyUGUI.SetInput(xiaoMiBtn.Owner, isOffered);
        guide.Active = isOffered;
    }

    void Drain()
    {
        OfferMillet(false);
        lv1_2XiaoMiGame.Play();
    }

    void Kneaded()
    {
        rouMianGuide.Active = false;
        rouMianView.Hide();
        Pass(jiaoBanCtrl1.Owner);
    }
}
