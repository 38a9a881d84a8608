namespace LittleLadle.Game.Levels;

/// <summary>A spot on the sheet: the cutter that reaches it presses down, lifts, and leaves its shape.</summary>
public sealed class Lv1_3MuJuAnim : PressTarget
{
    const float EaseOffAt = 0.35f;

    /// <summary>The cutter while it is pressed in.</summary>
    public SceneObject muJuDisplay2 = null!;

    /// <summary>The dotted outline.</summary>
    public SceneObject xuXian = null!;

    /// <summary>Groups whose child number k is a picture of shape k.</summary>
    public SceneObject[] displayArray = [];

    /// <summary>The shape that is cut out.</summary>
    public SceneObject displayTop = null!;

    protected override float StrokeSeconds => 0.25f;

    protected override float LiftAt => 0.7f;

    /// <summary>The cutter's name holds the number of its shape, as in "Cutter_2".</summary>
    public override void AnimPlay(SceneObject targetGO)
    {
        int shape = int.Parse(targetGO.Name.Split('_')[1]);
        xuXian.Destroy();
        foreach (var group in displayArray)
            GameObjectTools.SetActive(group.Children, shape, true);
        base.AnimPlay(targetGO);
    }

    public override void Play(Action? finAction)
    {
        Owner.FindAbove<Lv1_3MuJuGame>()?.GuoLiFinish1Time(Owner);
        MyUGUI.FadeImmediate(display, 0);
        MyUGUI.FadeImmediate(displayTop, 0);
        base.Play(finAction);
        this.After(StrokeSeconds, () => MyPlaySound.Play("9扣模具"));
        this.After(StrokeSeconds, () => ShowPressed(true));
        this.After(EaseOffAt, () => ShowPressed(false));
        this.After(LiftAt, () => MyUGUI.Fade(displayTop, 1, StrokeSeconds));
        this.After(LiftAt, () => ParticleManager.SmallSuccess(display, withSound: true, withDisplay: true));
    }

    public void ShowXuXian() => MyUGUI.FadeImmediate(xuXian, 1);

    public void HideXuXian() => MyUGUI.FadeImmediate(xuXian, 0);

    protected override void GiveBack(SceneObject cutter)
    {
        MyUGUI.SetInput(cutter, true);
        cutter.Get<Lv1_3MuJuDragItem>()?.AddScore();
    }

    protected override void OnWake()
    {
        base.OnWake();
        MyUGUI.FadeImmediate(muJuDisplay2, 0);
        HideXuXian();
    }

    void ShowPressed(bool isPressed)
    {
        MyUGUI.FadeImmediate(animTran, isPressed ? 0 : 1);
        MyUGUI.FadeImmediate(muJuDisplay2, isPressed ? 1 : 0);
    }
}
