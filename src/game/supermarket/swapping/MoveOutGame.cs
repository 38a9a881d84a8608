namespace LittleLadle.Game.Supermarket;

/// <summary>The child carries all stale goods to the bin.</summary>
public abstract class MoveOutGame<T> : CarryingGame<T>
    where T : MoveOutGame<T>, new()
{
    /// <summary>The bin, with a <see cref="GoodsBin"/> on it.</summary>
    public SceneObject moveTarget = null!;
    public ViewItemDisplay laJiTongView = null!;

    protected override ViewItemDisplay View => laJiTongView;

    public void AllItemHide() => Array.ForEach(dragItems, item => item.Owner.Active = false);

    protected override void Begin()
    {
        // Goods that the shelf's level has switched off cannot be binned.
        dragItems = Array.FindAll(dragItems, item => item.IsRunning);
        scoreMax = dragItems.Length;
        moveTarget.Get<LaJiTongAnim>()?.scoreMax = scoreMax;
        moveTarget.Require<GoodsBin>().AddScoreEvent.AddListener(AddScore);
        foreach (var item in dragItems)
        {
            item.ChangeTarget(moveTarget);
            item.Owner.Get<OldGoodsItem>()?.ShowOutLine();
        }
        base.Begin();
    }
}
