namespace LittleLadle.Game.Levels;

/// <summary>Food on which a utensil comes down and lifts again. A picture stands in for the utensil meanwhile.</summary>
public abstract class PressTarget : DragItemAnimLauncher
{
    /// <summary>Above the food, and on it.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    /// <summary>The picture of the utensil.</summary>
    public SceneObject animTran = null!;

    /// <summary>What the press leaves behind.</summary>
    public SceneObject display = null!;

    /// <summary>How long the way down takes, and the way up.</summary>
    protected abstract float StrokeSeconds { get; }

    protected abstract float LiftAt { get; }

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        targetGO.Active = false;
        Play(() =>
        {
            targetGO.Active = true;
            GiveBack(targetGO);
        });
    }

    /// <summary>The press by itself.</summary>
    public virtual void Play(Action? finAction)
    {
        MyUGUI.FadeImmediate(animTran, 1);
        animTran.Position = pos1.Position;
        animTran.TweenPosition(pos2.Position, StrokeSeconds);
        this.After(LiftAt, () => animTran.TweenPosition(pos1.Position, StrokeSeconds));
        this.After(LiftAt + StrokeSeconds, () => End(finAction));
    }

    protected virtual void GiveBack(SceneObject utensil) => HandBack(utensil);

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
