namespace LittleLadle.Game.Levels;

/// <summary>Three fruits are diced; then the syrup is coloured and poured into the mould, and the cubes dropped in.</summary>
public sealed class Lv3_2Game : NextButtonStep
{
    const int Bottles = 3;
    const int Pieces = 9;
    const float PanelSeconds = ViewItemDisplay.AnimTime;

    /// <summary>The cutting board with the dragon fruit, the peach and the kiwi.</summary>
    public SceneObject part1 = null!;
    public Lv3_2HuoLongGuoGame lv3_2HuoLongGuoGame = null!;
    public Lv3_2HuangTaoGame lv3_2HuangTaoGame = null!;
    public Lv3_2MiHouTaoGame lv3_2MiHouTaoGame = null!;

    /// <summary>The counter with the mould.</summary>
    public SceneObject part2 = null!;

    /// <summary>The colouring. Only the first three bottles count.</summary>
    public ViewItemDisplay seSuView = null!;
    public DragItem[] seSuDragArray = [];

    /// <summary>The liquid jelly.</summary>
    public ViewItemDisplay? guoDongView;
    public DragItem guoDongDrag = null!;

    /// <summary>The pieces of fruit.</summary>
    public ViewItemDisplay guoLiView = null!;
    public DragItem[] guoLiDragArray = [];

    /// <summary>The places in the mould that are still free, each with a <see cref="Lv3SaGuoLiAnim"/>.</summary>
    public List<SceneObject> guoLiTargetList = [];
    public Lv3_3Game lv3_3Game = null!;

    /// <summary>The mould, which goes on to the fridge.</summary>
    public SceneObject muJu = null!;
    public SceneObject liZiPos = null!;
    public int seSuScore;
    public int guoLiScore;

    public override void Play()
    {
        lv3_2HuoLongGuoGame.finEvent.AddListener(lv3_2HuangTaoGame.Play);
        lv3_2HuangTaoGame.finEvent.AddListener(lv3_2MiHouTaoGame.Play);
        lv3_2MiHouTaoGame.finEvent.AddListener(Part2);
        lv3_2HuoLongGuoGame.Play();
    }

    public void Part2() => BlackViewTransition.Instance.Play(() => ShowMould(true), SeSuStart);

    public void SeSuStart()
    {
        seSuView.Show();
        foreach (var bottle in seSuDragArray)
            this.After(PanelSeconds, bottle.Play);
        foreach (var bottle in seSuDragArray.Take(Bottles))
            bottle.finEvent.AddListener(SeSuAddScore);
    }

    public void SeSuAddScore()
    {
        if (++seSuScore < Bottles)
            return;
        seSuView.Hide();
        GuoDongStart();
    }

    public void GuoDongStart()
    {
        guoDongDrag.PlayWithAnim();
        guoDongDrag.finEvent.AddListener1Time(GuoLiStart);
    }

    public void GuoLiStart()
    {
        guoLiView.Show();
        this.After(PanelSeconds, OfferFreePlaces);
        foreach (var piece in guoLiDragArray)
            this.After(PanelSeconds, piece.Play);
    }

    public void GuoLiFinish1Time(SceneObject target)
    {
        guoLiTargetList.Remove(target);
        if (guoLiTargetList is [])
            Guide.Instance?.End();
        else
            OfferFreePlaces();
        if (++guoLiScore >= Pieces)
            Next();
    }

    public void Next() => Pass(liZiPos);

    protected override void OnWake()
    {
        ShowMould(false);
        foreach (var place in guoLiTargetList)
            place.Require<Lv3SaGuoLiAnim>().finEvent.AddListener(() => GuoLiFinish1Time(place));
        // Every piece is offered all the places that are left, again after each drop.
        foreach (var piece in guoLiDragArray)
            piece.targetTrans.EnsureCapacity(guoLiTargetList.Count);
    }

    protected override void Report()
    {
        base.Report();
        lv3_3Game.Init(muJu);
    }

    void ShowMould(bool isShown) => (part1.Active, part2.Active) = (!isShown, isShown);

    void OfferFreePlaces()
    {
        foreach (var piece in guoLiDragArray)
            piece.ChangeTarget(guoLiTargetList);
    }
}
