/*
 * Runs the syrup as a chain in which the finEvent of one control starts the next. OnWake wires the
 * whole chain, and Play only offers the knob that sets it going. TurnOn and TurnOff are the two
 * ends, where timed effects come between the links; TurnOff leads to Next, which passes the step.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The syrup: fire on, sugar in and a stir, water in and a stir, fire off.</summary>
public sealed class Lv3_1Game : StoveStep
{
    const string Click = "kaihuo";
    const string BoilingLoop = "20水开Loop";

    /// <summary>The flame.</summary>
    public SceneObject huoGO = null!;

    /// <summary>The steam.</summary>
    public ParticleEmitter zhengQi = null!;
    public ParticleEmitter successLiZi = null!;

    /// <summary>The sugar, and the stirring after it.</summary>
    public DragItem tangDrag = null!;
    public JiaoBanCtrl jiaoBan1 = null!;

    /// <summary>The water, and the stirring after it.</summary>
    public DragItem shuiDrag = null!;
    public JiaoBanCtrl jiaoBan2 = null!;
    public SceneObject liZiPos = null!;

    public override void Play() => openBtn.Play();

    public void Next() => Pass(liZiPos);

    protected override void OnWake()
    {
        huoGO.Active = false;
        openBtn.finEvent.AddListener(TurnOn);
        tangDrag.finEvent.AddListener(jiaoBan1.Play);
        jiaoBan1.finEvent.AddListener(shuiDrag.Play);
        shuiDrag.finEvent.AddListener(jiaoBan2.Play);
        jiaoBan2.finEvent.AddListener(closeBtn.Play);
        closeBtn.finEvent.AddListener(TurnOff);
    }

    void TurnOn()
    {
        TurnKnob(-Clockwise, Click);
        huoGO.Active = true;
        // The flame shows at once, but the sounds wait until the knob has finished turning.
        this.After(KnobSeconds, () => MyPlaySound.Play(GasLoop));
        this.After(KnobSeconds, () => MyPlaySound.Play(BoilingLoop));
        this.After(HeatAt, tangDrag.Play);
        this.After(HeatAt, () => ParticleManager.Play(zhengQi));
    }

    void TurnOff()
    {
        // Zero undoes the -Clockwise turn of TurnOn.
        TurnKnob(0, Click);
        huoGO.Active = false;
        // Both loops are stopped under the names that TurnOn started them with; a sound added
        // there needs its stop here.
        this.After(KnobSeconds, () => MyPlaySound.Stop(GasLoop));
        this.After(KnobSeconds, () => MyPlaySound.Stop(BoilingLoop));
        this.After(HeatAt, Next);
        this.After(HeatAt, () => ParticleManager.Play(successLiZi));
        this.After(HeatAt, MyPlaySound.SmallSuccess);
    }
}
