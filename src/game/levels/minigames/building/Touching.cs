namespace LittleLadle.Game.Levels;

/// <summary>Something that knows which other things overlap it.</summary>
public abstract class Touching : Behaviour, IOverlapHandler
{
    // What the list holds, to be asked at once: a block in a heap of hundreds touches most of them.
    readonly HashSet<SceneObject> touched = [];

    /// <summary>Each once. A copy starts without any, and finds its own.</summary>
    public List<SceneObject> collisionGOs { get; private set; } = [];

    void IOverlapHandler.OnOverlapBegin(HitShape other)
    {
        if (touched.Add(other.Owner))
            collisionGOs.Add(other.Owner);
        TouchesChanged();
    }

    void IOverlapHandler.OnOverlapEnd(HitShape other)
    {
        if (touched.Remove(other.Owner))
            collisionGOs.Remove(other.Owner);
        TouchesChanged();
    }

    protected virtual void TouchesChanged() { }
}
