namespace LittleLadle.Game.Levels;

/// <summary>Something that knows which other things overlap it.</summary>
public abstract class Touching : Behaviour, IOverlapHandler
{
    // What the list holds, to be asked at once: a block in a heap of hundreds touches most of them.
    readonly HashSet<SceneObject> touched = new(ReferenceEqualityComparer.Instance);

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
        if (touched.Remove(other.Owner) && IndexOf(other.Owner) is int at and >= 0)
            collisionGOs.RemoveAt(at);
        TouchesChanged();
    }

    /// <summary>
    /// Looked for from both ends at once. What is carried over a heap leaves the blocks first that it met first, and
    /// each block finds it last in its own list: from one end alone, leaving a heap of hundreds would go through hundreds
    /// of entries for each of them.
    /// </summary>
    int IndexOf(SceneObject thing)
    {
        for (int first = 0, last = collisionGOs.Count - 1; first <= last; first++, last--)
            if (ReferenceEquals(collisionGOs[first], thing))
                return first;
            else if (ReferenceEquals(collisionGOs[last], thing))
                return last;
        return -1;
    }

    protected virtual void TouchesChanged() { }
}
