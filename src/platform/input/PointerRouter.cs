namespace LittleLadle.Platform;

/// <summary>Tells the behaviours under the pointer what it does. Only the topmost picture at a point is hit.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press moves before it is a drag, in screen units.</summary>
    const float DragThreshold = 10;

    /// <summary>How far an unsteady hand may slip and still click.</summary>
    const float ClickSlop = 30;

    /// <summary>The gap between the points at which a fast move is looked at, so that it skips nothing.</summary>
    const float Stride = 16;

    static readonly RunLocal<PointerRouter> current = new(() => new());

    readonly DrawList graphics = new();

    // What the held pointer is in: the object that it hits, and that object's ancestors.
    List<SceneObject> entered = [];
    List<SceneObject> enteredBefore = [];
    SceneObject? taker;
    SceneObject? dragger;
    float farthest;

    PointerRouter() { }

    bool IsDragging => dragger is not null && farthest > DragThreshold;

    /// <summary>The object of the topmost picture that takes the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 point) => current.Value.graphics.Rebuild().TopmostAt(point)?.Owner;

    /// <summary>The object whose behaviours would hear a press at a screen point.</summary>
    public static SceneObject? TakerAt(Vector2 point) => Nearest(HitAt(point), TakesPresses);

    internal static void Route()
    {
        var router = current.Value;
        if (Pointer.WentDown)
            router.Press();
        else if (Pointer.IsHeld)
            router.Hold();
        else if (Pointer.WentUp)
            router.Release();
    }

    void Press()
    {
        var hit = HitAt(Pointer.Position);
        Enter(hit);
        taker = Nearest(hit, TakesPresses);
        dragger = Nearest(hit, static behaviour => behaviour is IDragHandler);
        farthest = 0;
        Tell<IPressHandler>(taker, static handler => handler.OnPress());
    }

    void Hold()
    {
        FollowWay(Pointer.Way);
        bool wasDragging = IsDragging;
        farthest = MathF.Max(farthest, Vector2.Distance(Pointer.PressPosition, Pointer.Position));
        if (IsDragging && !wasDragging)
            Tell<IDragHandler>(dragger, static handler => handler.OnDragBegin());
        if (IsDragging && Pointer.Delta != Vector2.Zero)
            Tell<IDragHandler>(dragger, static handler => handler.OnDrag());
    }

    void Release()
    {
        bool isClick = farthest <= ClickSlop ? TakerAt(Pointer.PressPosition) == taker : IsBackOnTaker();
        Enter(null);
        Tell<IReleaseHandler>(taker, static handler => handler.OnRelease());
        if (isClick)
            Tell<IClickHandler>(taker, static handler => handler.OnClick());
        if (IsDragging)
            Tell<IDragHandler>(dragger, static handler => handler.OnDragEnd());
        taker = dragger = null;
    }

    bool IsBackOnTaker() => !IsDragging && TakerAt(Pointer.Position) == taker;

    /// <summary>Goes along the way that the held pointer took since the last frame, through what the child saw.</summary>
    void FollowWay(IReadOnlyList<Vector2> way)
    {
        var seen = Renderer.LastShown ?? graphics.Rebuild();
        var looked = way[0];
        for (int i = 1; i < way.Count; i++)
            while (Vector2.Distance(looked, way[i]) > Stride)
            {
                looked += Vector2.Normalize(way[i] - looked) * Stride;
                Pass(looked, ref seen);
            }
        Pass(way[^1], ref seen);
    }

    void Pass(Vector2 point, ref DrawList seen)
    {
        Enter(seen.TopmostAt(point)?.Owner);
        // Whoever has just been told may have changed what lies on the rest of the way.
        if (entered.FirstOrDefault() != enteredBefore.FirstOrDefault())
            seen = graphics.Rebuild();
    }

    void Enter(SceneObject? hit)
    {
        (enteredBefore, entered) = (entered, enteredBefore);
        entered.Clear();
        for (var at = hit; at is not null; at = at.Parent)
            entered.Add(at);
        foreach (var thing in enteredBefore)
            if (!entered.Contains(thing))
                Tell<IExitHandler>(thing, static handler => handler.OnExit());
        foreach (var thing in entered)
            if (!enteredBefore.Contains(thing))
                Tell<IEnterHandler>(thing, static handler => handler.OnEnter());
    }

    static bool TakesPresses(Behaviour behaviour) => behaviour is IPressHandler or IReleaseHandler or IClickHandler;

    static SceneObject? Nearest(SceneObject? hit, Predicate<Behaviour> handles)
    {
        for (var at = hit; at is not null; at = at.Parent)
            foreach (var component in at.Components)
                if (component is Behaviour { IsRunning: true } behaviour && handles(behaviour))
                    return at;
        return null;
    }

    static void Tell<T>(SceneObject? thing, Action<T> call)
    {
        foreach (var component in thing is null ? [] : thing.Components)
            if (component is Behaviour { IsRunning: true } and T handler)
                Guard.Run(handler, call);
    }
}
