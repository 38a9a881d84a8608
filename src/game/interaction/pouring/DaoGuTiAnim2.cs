namespace LittleLadle.Game.Interaction;

/// <summary>Pieces slide off a plate that tips towards the child, and the result sparkles up halfway.</summary>
public sealed class DaoGuTiAnim2 : PiecePourTarget
{
    const float TipSeconds = 0.25f;
    const float TipBackAt = 0.8f;

    static readonly Vector2 Tipped = new(1, 1.5f);

    /// <summary>The tool is brought to its natural size in the slot, and again when it is handed back.</summary>
    public bool isChangeScale;
    public bool animOnTop = true;

    protected override bool PoursOnTop => animOnTop;

    public override void AnimPlay(SceneObject targetGO)
    {
        base.AnimPlay(targetGO);
        Resize(targetGO);
    }

    public override void Play()
    {
        if (target?.Child("盘子") is { } plate)
        {
            plate.TweenScale(Tipped, TipSeconds);
            plate.TweenScale(1, TipSeconds).Delayed(TipBackAt);
        }
        base.Play();
        this.After(PlayingTime / 2, () => Pieces.ShowResult(showItem));
    }

    protected override void GiveBack(SceneObject tool)
    {
        base.GiveBack(tool);
        Resize(tool);
    }

    protected override void Dissolve(SceneObject piece) => piece.Destroy();

    void Resize(SceneObject tool)
    {
        if (isChangeScale)
            tool.TweenScale(1, TakeSeconds);
    }
}
