namespace LittleLadle.Game.Interaction;

/// <summary>A game in which a button hands the child a hand, and the hand clears away all the goods.</summary>
public abstract class GatheringGame : Behaviour
{
    /// <summary>Carries the button's <see cref="UIInteractiveManager"/>.</summary>
    public SceneObject StartBtn = null!;

    /// <summary>Carries the hand's <see cref="UIInteractiveManager"/>.</summary>
    public SceneObject Hand = null!;
    public SceneObject? GoodsParent;
    public SceneObject[] GoodsArray = [];
    public MyMessage finMsg = new();

    public abstract void FinishCheck();
}
