namespace LittleLadle.Game.Levels;

/// <summary>The mango is halved, scored both ways, turned out of its skin and diced.</summary>
public sealed class Lv2MangGuoGame : CakeFruitGame
{
    const float StrokeSeconds = Lv2_2MangGuoQieAnim.StrokeSeconds;
    const float PeelSeconds = 0.8f;
    const float AdmireSeconds = 1;
    const float SecondsBetweenDicings = 2;
    const int LinesEachWay = 3;
    const int Lines = 2 * LinesEachWay;

    /// <summary>The knife for slicing, for the first three lines, and for the last three.</summary>
    public SceneObject daoDisplay1 = null!,
        daoDisplay2 = null!,
        daoDisplay3 = null!;
    public Lv2_2MangGuoQieAnim mangGuoQieAnim = null!;

    /// <summary>The mango before it is scored, and its scored face.</summary>
    public SceneObject mangGuo1 = null!,
        mangGuo2 = null!;

    /// <summary>The six lines, and the cuts that score them.</summary>
    public SceneObject xian1 = null!,
        xian2 = null!,
        xian3 = null!,
        xian4 = null!,
        xian5 = null!,
        xian6 = null!;
    public ArrowOrbitBtn arrowOrbitBtn2_1 = null!,
        arrowOrbitBtn2_2 = null!,
        arrowOrbitBtn2_3 = null!,
        arrowOrbitBtn2_4 = null!,
        arrowOrbitBtn2_5 = null!,
        arrowOrbitBtn2_6 = null!;

    /// <summary>The pull that peels it, and the peeled mango.</summary>
    public ArrowOrbitBtn2 arrowOrbitBtnPart2_2 = null!;
    public SceneObject mangGuo3 = null!;

    /// <summary>The last cut, its stroke, and the dice that it leaves.</summary>
    public ArrowOrbitBtn arrowOrbitBtn3_1 = null!;
    public Lv2_2MangGuoQieAnim mangGuoQieAnim3 = null!;
    public SceneObject mangGuoRou = null!;
    public SceneObject? mangGuoLi;

    bool isPeeled;

    // Made with the behaviour, so that offering the next cut in the middle of the scoring allocates nothing.
    readonly Action[] scoreAt = new Action[Lines];
    readonly Action[] scored = new Action[Lines];
    readonly Action endScoring;
    readonly Action peel;
    readonly Action dice;

    public Lv2MangGuoGame()
    {
        (endScoring, peel, dice) = (EndScoring, Peel, Dice);
        for (int i = 0; i < Lines; i++)
        {
            int index = i;
            scoreAt[index] = () => Score(index);
            // What a cut does to the fruit, and what follows it after a pause.
            scored[index] = () =>
            {
                Reveal(ScoreAt(index).Line);
                Utensils.PlayCutSound();
                this.After(Beat, index + 1 < Lines ? scoreAt[index + 1] : endScoring);
            };
        }
    }

    (ArrowOrbitBtn Cut, SceneObject Line) ScoreAt(int index) =>
        index switch
        {
            0 => (arrowOrbitBtn2_1, xian1),
            1 => (arrowOrbitBtn2_2, xian2),
            2 => (arrowOrbitBtn2_3, xian3),
            3 => (arrowOrbitBtn2_4, xian4),
            4 => (arrowOrbitBtn2_5, xian5),
            _ => (arrowOrbitBtn2_6, xian6),
        };

    public override void Play()
    {
        Panel.Show();
        UseKnife(daoDisplay1);
        this.After(Beat, ShowKnife);
        this.After(2 * Beat, () => Offer(arrowOrbitBtn1));
        arrowOrbitBtn1.finEvent.AddListener(Halve);
    }

    /// <summary>The scoring.</summary>
    public void Part2()
    {
        dragItem.Owner.Active = mangGuo2.Active = true;
        dragItem.FinishAtHome();
        Score(0);
    }

    /// <summary>The peeling.</summary>
    public void Part2_2()
    {
        Guide.Instance?.End();
        arrowOrbitBtnPart2_2.Show();
        arrowOrbitBtnPart2_2.finEvent.AddListener1Time(peel);
    }

    /// <summary>The dicing.</summary>
    public void Part3()
    {
        UseKnife(daoDisplay1);
        (mangGuo1.Active, mangGuo2.Active, mangGuo3.Active) = (false, false, true);
        Offer(arrowOrbitBtn3_1);
        arrowOrbitBtn3_1.finEvent.AddListener1Time(dice);
    }

    protected override void OnWake() => mangGuo2.Active = mangGuo3.Active = false;

    void UseKnife(SceneObject shown)
    {
        daoDisplay1.Active = daoDisplay1 == shown;
        daoDisplay2.Active = daoDisplay2 == shown;
        daoDisplay3.Active = daoDisplay3 == shown;
    }

    void Halve()
    {
        dragItem.Owner.Active = false;
        mangGuoQieAnim.Play();
        this.After(StrokeSeconds, Part2);
    }

    void Score(int index)
    {
        var cut = ScoreAt(index).Cut;
        UseKnife(index < LinesEachWay ? daoDisplay2 : daoDisplay3);
        Offer(cut);
        cut.finEvent.AddListener(scored[index]);
    }

    void EndScoring()
    {
        dragItem.ChangeArrowBtn(null);
        dragItem.FinishAtHome();
        Part2_2();
    }

    void Peel()
    {
        // The pull can be made again while it fades away.
        if (isPeeled)
            return;
        isPeeled = true;
        MyPlaySound.Play("12扒皮");
        MyUGUI.Fade(mangGuo1, 0, Beat);
        MyUGUI.Fade(mangGuo2, 0, Beat);
        Reveal(mangGuo3);
        this.After(PeelSeconds, Part3);
    }

    void Dice()
    {
        if (!LimitExec.IsUsable("ArrowBtn", SecondsBetweenDicings, this))
            return;
        dragItem.Owner.Active = false;
        mangGuoQieAnim3.Play();
        this.After(StrokeSeconds, () => Reveal(mangGuoRou));
        this.After(StrokeSeconds + AdmireSeconds, Finish);
    }
}
