namespace LittleLadle.Game.Levels;

/// <summary>Presses the dicer down on a fruit, which is in cubes when the dicer lifts again.</summary>
public sealed class Lv3_2QieDingAnim : DragItemAnimLauncher
{
    const float StrokeSeconds = 0.5f;
    const float SwapAt = 0.7f;
    const float SwapSeconds = 0.25f;
    const float LiftAt = 1.2f;
    const float DoneAt = LiftAt + StrokeSeconds;

    /// <summary>Where the stroke starts and ends.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    /// <summary>The picture that stands in for the dicer.</summary>
    public SceneObject animTran = null!;
    public SceneObject display = null!;
    public SceneObject hide = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        targetGO.Active = false;
        Play(() =>
        {
            targetGO.Active = true;
            HandBack(targetGO);
        });
    }

    public void Play(Action? finAction)
    {
        MyUGUI.FadeImmediate(animTran, 1);
        animTran.Position = pos1.Position;
        animTran.TweenPosition(pos2.Position, StrokeSeconds);
        MyPlaySound.Play("7切水果");
        this.After(SwapAt, () => MyUGUI.Fade(hide, 0, SwapSeconds));
        this.After(SwapAt, () => MyUGUI.Fade(display, 1, SwapSeconds));
        this.After(LiftAt, () => animTran.TweenPosition(pos1.Position, StrokeSeconds));
        this.After(DoneAt, () => End(finAction));
    }

    protected override void OnWake()
    {
        MyUGUI.FadeImmediate(animTran, 0);
        MyUGUI.FadeImmediate(display, 0);
    }

    void End(Action? finAction)
    {
        MyUGUI.FadeImmediate(animTran, 0);
        finAction?.Invoke();
        Finish();
    }
}
