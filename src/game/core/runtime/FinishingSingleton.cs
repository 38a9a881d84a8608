namespace LittleLadle.Game.Core;

/// <summary>A game or a panel of which a scene has at most one, and which says when the child is done with it.</summary>
public abstract class FinishingSingleton<T> : Singleton<T>
    where T : FinishingSingleton<T>, new()
{
    public readonly SceneEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();
}
