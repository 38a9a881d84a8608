namespace LittleLadle.Game.Levels;

/// <summary>The meat grinder: as the child cranks, the meat sinks into its funnel and a pile of mince grows.</summary>
public sealed class Lv5_1JiaoRouJiCtrl : Finishing
{
    const float TickSeconds = 0.1f;
    const float SmallestPile = 0.1f;

    public RotatingTouchControl rotatingTouchControl = null!;
    public UIFrameAnim frameAnim = null!;

    /// <summary>The mince that comes out, its pile, and the meat in the funnel.</summary>
    public SceneObject rou1 = null!;
    public SceneObject rou2 = null!;
    public SceneObject rouZaiRuKou = null!;

    /// <summary>The way of the meat down the funnel.</summary>
    public SceneObject moveStartPos = null!;
    public SceneObject moveEndPos = null!;
    public ParticleEmitter rouLiZi = null!;

    public void Play()
    {
        rotatingTouchControl.Owner.Active = true;
        rotatingTouchControl.ValueChangeEvent.AddListener1Time(Grind);
        rotatingTouchControl.finEvent.AddListener1Time(RunDry);
        rotatingTouchControl.Play();
    }

    protected override void OnWake() =>
        (rotatingTouchControl.Owner.Active, rou2.LocalScale) = (false, new(SmallestPile));

    void Grind(float value)
    {
        frameAnim.Play1Time();
        MyUGUI.Fade(rou1, 1);
        MyUGUI.FadeImmediate(rou2, 1);
        rou2.TweenScale(value, TickSeconds);
        ParticleManager.Play(rouLiZi);
        rouZaiRuKou.TweenPosition(Vector2.Lerp(moveStartPos.Position, moveEndPos.Position, value), TickSeconds);
    }

    void RunDry()
    {
        MyUGUI.Fade(rou1, 0);
        rouLiZi.Owner.Active = false;
        Finish();
    }
}
