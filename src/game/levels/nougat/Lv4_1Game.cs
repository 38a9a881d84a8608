namespace LittleLadle.Game.Levels;

/// <summary>The nougat mass: oil, fire on, marshmallows, peanuts and milk powder, a stir, fire off.</summary>
public sealed class Lv4_1Game : StoveStep
{
    const float SettledAt = 1.5f;

    /// <summary>The oil.</summary>
    public DragItem youDrag = null!;

    /// <summary>The bubbles in the pan, the flame, and the steam.</summary>
    public SceneObject paoPao = null!;
    public SceneObject huoMiao = null!;
    public ParticleEmitter reQi = null!;

    /// <summary>A pulse that starts with the heat.</summary>
    public UIScaleAnim scaleAnim = null!;

    /// <summary>The marshmallows, the crushed peanuts, and the milk powder.</summary>
    public DragItem mianHuaTangDrag = null!;
    public DragItem huaShengSuiDrag = null!;
    public DragItem naiFenDrag = null!;
    public JiaoBanCtrl jiaoBanCtrl = null!;

    /// <summary>The cooked mass, which quivers until the fire is off.</summary>
    public UIMoveAnim chengPin = null!;
    public SceneObject liziPos = null!;

    public override void Play() => youDrag.Play();

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        youDrag.finEvent.AddListener(openBtn.Play);
        openBtn.finEvent.AddListener(TurnOn);
        mianHuaTangDrag.finEvent.AddListener(() => MyPlaySound.Play(SizzlingLoop));
        mianHuaTangDrag.finEvent.AddListener(huaShengSuiDrag.Play);
        huaShengSuiDrag.finEvent.AddListener(naiFenDrag.Play);
        naiFenDrag.finEvent.AddListener(jiaoBanCtrl.Play);
        jiaoBanCtrl.finEvent.AddListener(closeBtn.Play);
        closeBtn.finEvent.AddListener(TurnOff);
    }

    public void Next() => Pass(liziPos);

    void TurnOn()
    {
        TurnKnob(Clockwise, SwitchSound);
        MyUGUI.Fade(huoMiao, 1);
        this.After(KnobSeconds, () => MyPlaySound.Play(GasLoop));
        this.After(HeatAt, Heat);
        this.After(SettledAt, mianHuaTangDrag.Play);
    }

    void Heat()
    {
        scaleAnim.Play();
        MyUGUI.Fade(paoPao, 1);
        ParticleManager.Play(reQi);
    }

    void TurnOff()
    {
        TurnKnob(0, SwitchSound);
        this.After(KnobSeconds, () => MyPlaySound.Stop(GasLoop));
        this.After(KnobSeconds, () => MyPlaySound.Stop(SizzlingLoop));
        this.After(HeatAt, Cool);
        this.After(SettledAt, Next);
    }

    void Cool()
    {
        MyUGUI.Fade(paoPao, 0);
        MyUGUI.Fade(huoMiao, 0);
        chengPin.Stop();
    }
}
