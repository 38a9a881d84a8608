namespace LittleLadle.Game.Levels;

/// <summary>A spot on the sheet: the cutter that reaches it presses down, lifts, and leaves its shape.</summary>
public sealed class Lv1_3MuJuAnim : DragItemAnimLauncher
{
    const float StrokeSeconds = 0.25f;
    const float EaseOffAt = 0.35f;
    const float LiftAt = 0.7f;

    /// <summary>Above the sheet, and on it.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    /// <summary>The cutter on its way, and pressed in.</summary>
    public SceneObject animTran = null!;
    public SceneObject muJuDisplay2 = null!;

    /// <summary>The cut in the sheet.</summary>
    public SceneObject display = null!;

    /// <summary>The dotted outline.</summary>
    public SceneObject xuXian = null!;

    /// <summary>Groups whose child number k is a picture of shape k.</summary>
    public SceneObject[] displayArray = [];

    /// <summary>The shape that is cut out.</summary>
    public SceneObject displayTop = null!;

    /// <summary>The cutter's name holds the number of its shape, as in "Cutter_2".</summary>
    public override void AnimPlay(SceneObject targetGO)
    {
        int shape = int.Parse(targetGO.Name.Split('_')[1]);
        Take(targetGO);
        targetGO.Active = false;
        xuXian.Destroy();
        foreach (var group in displayArray)
            GameObjectTools.SetActive(group.Children, shape, true);
        Play(() => GiveBack(targetGO));
    }

    /// <summary>The stamp.</summary>
    public void Play(Action? finAction)
    {
        Owner.FindAbove<Lv1_3MuJuGame>()?.GuoLiFinish1Time(Owner);
        MyUGUI.FadeImmediate(display, 0);
        MyUGUI.FadeImmediate(displayTop, 0);
        ShowPressed(false);
        animTran.Position = pos1.Position;
        animTran.TweenPosition(pos2.Position, StrokeSeconds);
        this.After(StrokeSeconds, () => MyPlaySound.Play("9扣模具"));
        this.After(StrokeSeconds, () => ShowPressed(true));
        this.After(EaseOffAt, () => ShowPressed(false));
        this.After(LiftAt, Lift);
        this.After(LiftAt + StrokeSeconds, () => End(finAction));
    }

    public void ShowXuXian() => MyUGUI.FadeImmediate(xuXian, 1);

    public void HideXuXian() => MyUGUI.FadeImmediate(xuXian, 0);

    protected override void OnWake()
    {
        foreach (var unseen in new[] { animTran, display, muJuDisplay2, xuXian })
            MyUGUI.FadeImmediate(unseen, 0);
    }

    static void GiveBack(SceneObject cutter)
    {
        MyUGUI.SetInput(cutter, true);
        cutter.Active = true;
        cutter.Get<Lv1_3MuJuDragItem>()?.AddScore();
    }

    void ShowPressed(bool isPressed)
    {
        MyUGUI.FadeImmediate(animTran, isPressed ? 0 : 1);
        MyUGUI.FadeImmediate(muJuDisplay2, isPressed ? 1 : 0);
    }

    void Lift()
    {
        animTran.TweenPosition(pos1.Position, StrokeSeconds);
        MyUGUI.Fade(displayTop, 1, StrokeSeconds);
        ParticleManager.SmallSuccess(display, true, true);
    }

    void End(Action? finAction)
    {
        MyUGUI.FadeImmediate(animTran, 0);
        finAction?.Invoke();
        Finish();
    }
}
