namespace LittleLadle.Game.Levels;

/// <summary>The mass is poured into a tray, pressed flat, lifted out as a slab and cut into bars.</summary>
public sealed class Lv4_2Game : NextButtonStep
{
    const float Beat = 0.5f;
    const float NextInterval = 3;
    const float LeaveDelay = 0.8f;

    /// <summary>All of the pouring, pressing and lifting.</summary>
    public SceneObject pack1 = null!;

    /// <summary>The pan, the mass in it, and the mass in the tray.</summary>
    public DragItem guo = null!;
    public SceneObject guoZhongTang = null!;
    public SceneObject heZhongTang = null!;

    /// <summary>The pressing with the spoon.</summary>
    public DragWithFloatValue2 shaoZi = null!;

    /// <summary>The swipe that lifts the slab.</summary>
    public ArrowOrbitBtn moveBtn = null!;

    /// <summary>What carries the slab out of the first pack, and the slab.</summary>
    public SceneObject tangSlot = null!;
    public SceneObject tangPack = null!;
    public SceneObject tangPosUp = null!;
    public SceneObject tangPosDown = null!;

    /// <summary>The tray.</summary>
    public ViewItemDisplay muJuView = null!;

    /// <summary>All of the cutting.</summary>
    public SceneObject pack2 = null!;
    public DragItemWithArrowBtn dao = null!;

    /// <summary>For each cut: its swipe, the bar that it frees, and where that goes.</summary>
    public ArrowOrbitBtn[] btnArray = [];
    public SceneObject[] slotArray = [];
    public SceneObject[] posArray = [];
    public ParticleEmitter successLiZi = null!;

    /// <summary>The next cut.</summary>
    public int index;
    public SceneObject liziPos = null!;

    // One for each cut, so that offering the next cut allocates nothing.
    Action[] cutOffs = [];

    public override void Play() => guo.Play();

    public void Part2()
    {
        ShowCutting(true);
        dao.Show();
        this.After(Beat, PlayNext);
    }

    public void PlayNext()
    {
        if (index >= btnArray.Length)
        {
            Next();
            return;
        }
        int cut = index++;
        dao.PlayAlong(btnArray[cut]);
        btnArray[cut].finEvent.AddListener(cutOffs[cut]);
    }

    public void Next()
    {
        if (!LimitExec.IsUsable(nameof(Next), NextInterval, this))
            return;
        dao.PlayNext();
        dao.BackHome();
        dao.ChangeArrowBtn(null);
        Pass(liziPos);
    }

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        guo.finEvent.AddListener(Poured);
        shaoZi.finEvent.AddListener(moveBtn.Play);
        moveBtn.finEvent.AddListener(LiftSlab);
        cutOffs = [.. Enumerable.Range(0, btnArray.Length).Select(cut => (Action)(() => CutOff(cut)))];
    }

    protected override void OnStart() => ShowCutting(false);

    protected override void Report()
    {
        ParticleManager.Play(successLiZi);
        MyPlaySound.SmallSuccess();
        this.After(LeaveDelay, base.Report);
    }

    void Poured()
    {
        (guoZhongTang.Active, heZhongTang.Active) = (false, true);
        MyUGUI.FadeImmediate(heZhongTang, 1);
        guo.Hide();
        this.After(Beat, shaoZi.Owner.Require<ViewItemDisplay>().Show);
        this.After(2 * Beat, shaoZi.Play);
    }

    void LiftSlab()
    {
        tangPack.TweenPosition(tangPosUp.Position, Beat);
        this.After(Beat, TakeTrayAway);
        this.After(2 * Beat, () => tangSlot.TweenPosition(tangPosDown.Position, Beat));
        this.After(3 * Beat, Part2);
    }

    void TakeTrayAway()
    {
        tangSlot.Position = tangPosUp.Position;
        tangPack.SetParent(tangSlot);
        muJuView.Hide();
        MyPlaySound.Play("10飞出");
    }

    void CutOff(int cut)
    {
        slotArray[cut].TweenPosition(posArray[cut].Position, Beat);
        Utensils.PlayCutSound();
        PlayNext();
    }

    void ShowCutting(bool isCutting) => (pack1.Active, pack2.Active) = (!isCutting, isCutting);
}
