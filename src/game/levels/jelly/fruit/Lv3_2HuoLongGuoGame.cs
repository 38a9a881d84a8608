namespace LittleLadle.Game.Levels;

/// <summary>The dragon fruit: its crown is cut off, its skin pulled away strip by strip, and it is halved and diced.</summary>
public sealed class Lv3_2HuoLongGuoGame : FruitGame
{
    const float WhooshAt = 0.3f;
    const float OpenAt = 0.8f;

    /// <summary>The uncut skin, which covers the strips.</summary>
    public SceneObject piZhengGe = null!;

    /// <summary>The end that is cut off.</summary>
    public ViewItemDisplay youCeView = null!;
    public DragItem? guaPiDao;

    /// <summary>A swipe for each strip.</summary>
    public ArrowOrbitBtn[] guaPiBtns = [];
    public Lv3_2HuoLongGuoSiPiAnim[] lv3_2HuoLongGuoSiPiAnims = [];

    /// <summary>Brings the fruit closer for the peeling.</summary>
    public ScaleController huoLongGuoMove = null!;

    /// <summary>These two part the halves.</summary>
    public ScaleController itemMoveAnim = null!;
    public ScaleController itemMoveAnim2 = null!;

    /// <summary>The halves from outside, and then with their cut faces up.</summary>
    public SceneObject qieKaiQian = null!;
    public SceneObject qieKaiHou = null!;

    public void GuaPiStart()
    {
        huoLongGuoMove.ToZoom();
        this.After(Beat, () => OfferStrip(0));
    }

    public void GuaPiEnd()
    {
        arrowOrbitBtn2.Owner.Active = false;
        BringKnifeFor(arrowOrbitBtn2);
        this.After(Beat, () => arrowOrbitBtn2.Owner.Active = true);
        this.After(Beat, () => MyUGUI.DisplayTran(arrowOrbitBtn2.Owner, false));
    }

    protected override void Begin()
    {
        arrowOrbitBtn1.finEvent.AddListener(CutOffEnd);
        arrowOrbitBtn2.finEvent.AddListener(Halve);
        dao.PlayAlong(arrowOrbitBtn1);
    }

    void CutOffEnd()
    {
        PlayCutSounds();
        MyUGUI.FadeImmediate(piZhengGe, 0);
        youCeView.Hide();
        this.After(Beat, PutKnifeAway);
        this.After(Beat, GuaPiStart);
    }

    void OfferStrip(int index)
    {
        if (index >= guaPiBtns.Length)
        {
            GuaPiEnd();
            return;
        }
        guaPiBtns[index].finEvent.AddListener(lv3_2HuoLongGuoSiPiAnims[index].Play);
        guaPiBtns[index].finEvent.AddListener(() => this.After(Beat, () => OfferStrip(index + 1)));
        guaPiBtns[index].Play();
    }

    void Halve()
    {
        PlayCutSounds();
        PutKnifeAway();
        itemMoveAnim.ToZoom();
        itemMoveAnim2.ToZoom();
        this.After(Beat, qieDingQi.PlayWithAnim);
        this.After(OpenAt, () => MyUGUI.FadeWithRay(qieKaiQian, 0));
        this.After(OpenAt, () => MyUGUI.FadeWithRay(qieKaiHou, 1));
    }

    void PlayCutSounds()
    {
        MyPlaySound.Play("切水果2");
        this.After(WhooshAt, () => MyPlaySound.Play("10飞出"));
    }
}
