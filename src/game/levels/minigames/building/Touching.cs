namespace LittleLadle.Game.Levels;

/// <summary>Something that knows which other things overlap it.</summary>
public abstract class Touching : Behaviour, IOverlapHandler
{
    /// <summary>Each once. A copy starts without any, and finds its own.</summary>
    public List<SceneObject> collisionGOs { get; private set; } = [];

    void IOverlapHandler.OnOverlapBegin(HitShape other)
    {
        if (!collisionGOs.Contains(other.Owner))
            collisionGOs.Add(other.Owner);
        TouchesChanged();
    }

    void IOverlapHandler.OnOverlapEnd(HitShape other)
    {
        collisionGOs.Remove(other.Owner);
        TouchesChanged();
    }

    protected virtual void TouchesChanged() { }
}
