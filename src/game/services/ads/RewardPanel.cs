namespace LittleLadle.Game.Services;

/// <summary>A small panel of the reward video.</summary>
public abstract class RewardPanel<T> : Singleton<T>
    where T : RewardPanel<T>, new()
{
    protected ViewItemDisplay View => Owner.GetOrAdd<ViewItemDisplay>();

    public void Show() => View.Show();

    public void Hide() => View.Hide(checkIsShowing: true);
}
