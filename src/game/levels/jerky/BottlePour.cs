namespace LittleLadle.Game.Levels;

/// <summary>A bottle is tipped over a cup until that is full, and is then carried off the screen for good.</summary>
public abstract class BottlePour : DragItemAnimLauncher
{
    /// <summary>How long the stream takes to reach the cup, and the cup to fill.</summary>
    protected const float FallSeconds = 0.5f;
    protected const float FillSeconds = 1;

    const float HideSeconds = 1.5f;
    const float RightedAt = TakeSeconds + 2;
    const float RightingSeconds = 0.2f;
    const float LeaveSeconds = 1;

    public SceneObject slot = null!;

    /// <summary>The tilted bottle that stands in for the real one.</summary>
    public SceneObject jiuJingPing2 = null!;

    /// <summary>The stream, and the liquid in the cup.</summary>
    public SceneObject shuiQingDao = null!;
    public SceneObject? shuiInBeiZi;

    /// <summary>Pictures that fade away during the pour.</summary>
    public SceneObject? hideImg;
    public SceneObject? hideImg2;
    public SceneObject outScreenPos = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () => Tip(targetGO));
        this.After(RightedAt, () => Right(targetGO));
        this.After(RightedAt + RightingSeconds, () => slot.TweenPosition(outScreenPos.Position, LeaveSeconds));
        this.After(RightedAt + RightingSeconds + LeaveSeconds, Finish);
    }

    protected abstract void Pour();

    void Tip(SceneObject bottle)
    {
        ShowTilted(bottle, true);
        MyUGUI.Fade(hideImg, 0, HideSeconds);
        MyUGUI.Fade(hideImg2, 0, HideSeconds);
        MyPlaySound.Play("倒水");
        Pour();
    }

    void Right(SceneObject bottle)
    {
        ShowTilted(bottle, false);
        slot.TweenAngles(Vector3.Zero, RightingSeconds);
    }

    void ShowTilted(SceneObject bottle, bool isTilted)
    {
        MyUGUI.FadeImmediate(bottle, isTilted ? 0 : 1);
        MyUGUI.FadeImmediate(jiuJingPing2, isTilted ? 1 : 0);
    }
}
