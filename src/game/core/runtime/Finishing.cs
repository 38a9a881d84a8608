namespace LittleLadle.Game.Core;

/// <summary>Anything that the child gets done with, and that says so to whatever comes next.</summary>
public abstract class Finishing : Behaviour
{
    // With room for what follows on from it, which is often wired up in the middle of play.
    public readonly SceneEvent finEvent = new(room: 2);

    public virtual void Finish() => finEvent.Raise();
}
