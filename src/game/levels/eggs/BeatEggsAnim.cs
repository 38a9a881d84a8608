/*
 * Cracks an egg by fading stacked pictures in and out while their shared parent, jiDanTran, is
 * moved about. Play starts two independent tracks at once: the knock, a chain of tweens, and the
 * picture changes, timed with After from the same moment. Only the constants keep the two in step.
 * OnWake leaves the whole thing invisible until Play.
 */
namespace LittleLadle.Game.Levels;

/// <summary>An egg is knocked once, cracks, opens and runs into the bowl, all in still pictures; its shell flies off.</summary>
public sealed class BeatEggsAnim : Finishing
{
    const float MoveSeconds = 0.5f;
    /// <summary>
    /// The knock takes two moves of MoveSeconds, down and back, so 0.5 + 0.5 = 1: the crack appears
    /// just as the egg is back at startPos. A longer MoveSeconds needs a later CrackAt.
    /// </summary>
    const float CrackAt = 1;
    const float OpenAt = 1.5f;
    const float RunAt = 2;
    const float RunSeconds = 2;

    public SceneObject jiDanTran = null!;

    /// <summary>The egg whole, cracked and opened.</summary>
    public SceneObject display1 = null!;
    public SceneObject display2 = null!;
    public SceneObject display3 = null!;

    /// <summary>White and yolk on their way down.</summary>
    public SceneObject jiDanYe = null!;
    public SceneObject startPos = null!;
    public SceneObject Pos2 = null!;
    public SceneObject outScreenPos = null!;
    public ParticleEmitter liZi = null!;
    public SceneObject? jiDanInWan;

    public void Play()
    {
        ShowWhole();
        MyUGUI.FadeImmediate(Owner, 1);
        MyUGUI.ToTop(Owner);
        jiDanTran.Position = startPos.Position;
        MoveTo(Pos2).Then(Rebound);
        this.After(CrackAt, Crack);
        this.After(OpenAt, Open);
        this.After(RunAt, Run);
        this.After(RunAt + RunSeconds, Leave);
    }

    protected override void OnWake()
    {
        ShowWhole();
        MyUGUI.FadeImmediate(Owner, 0);
        liZi.Owner.Active = false;
    }

    Tween MoveTo(SceneObject place) => jiDanTran.TweenPosition(place.Position, MoveSeconds);

    void ShowWhole()
    {
        MyUGUI.FadeImmediate(display1, 1);
        MyUGUI.FadeImmediate(jiDanYe, 1);
        MyUGUI.FadeImmediate(display2, 0);
        MyUGUI.FadeImmediate(display3, 0);
    }

    void Rebound()
    {
        MyPlaySound.Play("敲鸡蛋");
        MoveTo(startPos);
    }

    void Crack()
    {
        MyUGUI.ToNormal(Owner);
        MyPlaySound.Play("开鸡蛋");
        // The whole egg stays visible beneath the cracked one until Open fades both.
        MyUGUI.Fade(display2, 1);
    }

    void Open()
    {
        MyUGUI.Fade(display1, 0);
        MyUGUI.Fade(display2, 0);
        MyUGUI.Fade(display3, 1);
        ParticleManager.Play(liZi);
    }

    void Run()
    {
        MyUGUI.Fade(jiDanYe, 0, RunSeconds);
        MyUGUI.Fade(jiDanInWan, 1, RunSeconds);
    }

    void Leave()
    {
        MyPlaySound.Play("daojuchuxian");
        // Hidden only on arrival, 4 + 0.5 = 4.5 seconds after Play, so that the shell is seen
        // flying off.
        MoveTo(outScreenPos).Then(() => MyUGUI.FadeImmediate(Owner, 0));
    }
}
