namespace LittleLadle.Game.Supermarket;

/// <summary>The four customers, of whom only today's current one is seen.</summary>
public abstract class CustomerFigures : Finishing
{
    /// <summary>Its children are the figures, in the order of their ids.</summary>
    public SceneObject displayParent = null!;

    public void UpdateDisplay()
    {
        foreach (var (index, figure) in displayParent.GetAllChild().Index())
            figure.Active = index == SupermarketGameManager.Instance.customerId;
    }

    /// <summary>She leaps for joy.</summary>
    public void Cheer() => displayParent.FindBelow<SkeletalAnimPlayer>()?.Play("cheer");
}
