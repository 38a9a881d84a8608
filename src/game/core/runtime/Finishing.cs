namespace LittleLadle.Game.Core;

/// <summary>Anything that the child gets done with, and that says so to whatever comes next.</summary>
public abstract class Finishing : Behaviour
{
    public readonly SceneEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();
}
