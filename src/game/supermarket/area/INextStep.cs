namespace LittleLadle.Game.Supermarket;

/// <summary>A game with many things on offer, which can say which of them to touch next.</summary>
public interface INextStep
{
    /// <summary>An item to carry or a button to press; null while there is nothing to do.</summary>
    SceneObject? NextStep();
}
