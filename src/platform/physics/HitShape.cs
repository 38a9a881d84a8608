namespace LittleLadle.Platform;

/// <summary>
/// An invisible area in its object's own units, which <see cref="HitShapes"/> finds while it is enabled and active.
/// Opacity plays no part.
/// </summary>
public abstract class HitShape : Behaviour
{
    static long woken;

    Vector2[] worldOutline = [];

    /// <summary>From the object's position to the middle of the shape.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The mask of its layer, from <see cref="HitLayers"/>.</summary>
    public int Layer { get; set; } = HitLayers.Default;

    /// <summary>Whether its overlaps with other shapes are told to the <see cref="IOverlapHandler"/>s of both.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box around it, in world units.</summary>
    public Box WorldBounds => Outlines.Bounds(WorldOutline);

    /// <summary>Its corners in the world, valid until the next call.</summary>
    internal ReadOnlySpan<Vector2> WorldOutline => OutlineThrough(Owner.WorldMatrix);

    /// <summary>Its corners through its object's matrix to the world, valid until the next call.</summary>
    internal ReadOnlySpan<Vector2> OutlineThrough(Matrix3x2 toWorld)
    {
        Array.Resize(ref worldOutline, CornerCount);
        for (int i = 0; i < worldOutline.Length; i++)
            worldOutline[i] = Vector2.Transform(Offset + Corner(i), toWorld);
        return worldOutline;
    }

    /// <summary>Tells the order in which shapes woke, which is that of <see cref="HitShapes.All"/>.</summary>
    internal long Serial { get; private set; }

    internal SeenShape Seen { get; } = new();

    private protected abstract int CornerCount { get; }

    /// <summary>True when it covers a world point, or comes within a radius of it.</summary>
    public bool Touches(Vector2 point, float radius = 0) => Outlines.Touches(WorldOutline, point, radius);

    private protected abstract Vector2 Corner(int index);

    protected sealed override void OnWake()
    {
        Serial = Interlocked.Increment(ref woken);
        HitShapes.All.Add(this);
        // Its corners are first looked at in the first frame in which it runs, which may make nothing else.
        Array.Resize(ref worldOutline, CornerCount);
        Seen.MakeRoom(CornerCount);
    }

    protected sealed override void OnDisable() => Overlaps.Current.EndAllOf(this);

    protected sealed override void OnDestroy()
    {
        Overlaps.Current.EndAllOf(this);
        HitShapes.All.Remove(this);
    }
}
