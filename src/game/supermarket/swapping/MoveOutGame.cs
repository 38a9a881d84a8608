namespace LittleLadle.Game.Supermarket;

/// <summary>The child carries all stale goods to the bin.</summary>
public abstract class MoveOutGame<T> : CarryingGame<T>
    where T : MoveOutGame<T>, new()
{
    /// <summary>The bin, with a <see cref="GoodsBin"/> on it.</summary>
    public SceneObject moveTarget = null!;
    public ViewItemDisplay laJiTongView = null!;

    protected override ViewItemDisplay View => laJiTongView;

    // Made with the game, which begins on a timer, in a frame that has nothing else to make.
    readonly Action addScore;

    protected MoveOutGame() => addScore = AddScore;

    public void AllItemHide() => Array.ForEach(dragItems, item => item.Owner.Active = false);

    /// <summary>Goods that the shelf's level has switched off cannot be binned: they are neither counted nor played.</summary>
    protected override void Begin()
    {
        scoreMax = 0;
        foreach (var item in dragItems)
            if (item.IsRunning)
                scoreMax++;
        moveTarget.Get<LaJiTongAnim>()?.scoreMax = scoreMax;
        moveTarget.Require<GoodsBin>().AddScoreEvent.AddListener(addScore);
        foreach (var item in dragItems)
            if (item.IsRunning)
            {
                item.ChangeTarget(moveTarget);
                item.Owner.Get<OldGoodsItem>()?.ShowOutLine();
                item.Play();
            }
    }
}
