using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>
/// The playing graphics from back to front: by order, then by their place in the tree. Frames are drawn from it and
/// the pointer is tested against it, so what is seen on top is what is hit. Rebuilding allocates nothing.
/// </summary>
public sealed class DrawList
{
    static readonly RunLocal<Room> room = new(() => new());

    List<DrawItem> items = [];

    // Where the items are put in order, after which the two lists change places.
    List<DrawItem> ordered = [];
    readonly List<long> ranks = [];
    bool isSorted;
    bool isForDrawing;

    public DrawList()
    {
        // One made outside a run, as the playtester's eye is, has no scenes to make room for.
        if (!Host.IsRunning)
            return;
        var shared = room.Value;
        shared.Lists.Add(this);
        MakeRoom(Math.Max(shared.Graphics, CountGraphics()));
        SceneDirector.SceneBegan.Bind(_ => MakeRoom(shared.Graphics = CountGraphics()));
    }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Reads the world as it is now, and returns itself.</summary>
    /// <param name="forDrawing">Whether <see cref="SceneObject.DrawnScale"/> counts, which the pointer ignores.</param>
    public DrawList Rebuild(bool forDrawing = false)
    {
        isForDrawing = forDrawing;
        items.Clear();
        ranks.Clear();
        isSorted = true;
        var roots = World.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(
                roots[i],
                new()
                {
                    Matrix = Matrix3x2.Identity,
                    Opacity = 1,
                    TakesInput = true,
                }
            );
        if (!isSorted)
            PutInOrder();
        return this;
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point, however transparent it is.</summary>
    public Graphic? TopmostAt(Vector2 screenPoint)
    {
        var world = Screen.ToWorld(screenPoint);
        var all = Items;
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].TakesInput && all[i].Graphic.IsRunning && all[i].Covers(world))
                return all[i].Graphic;
        return null;
    }

    void Visit(SceneObject thing, Inherited state)
    {
        if (!thing.IsActiveInScene)
            return;
        // Each object is placed once, in its parent's rectangle as that was worked out on the way down.
        state.Matrix = thing.LocalMatrixIn(state.ParentSize) * state.Matrix;
        state.ParentSize = thing.Rect?.SizeIn(state.ParentSize);
        if (isForDrawing && thing.DrawnScale != 1)
        {
            state.Matrix = Matrix3x2.CreateScale(thing.DrawnScale) * state.Matrix;
            state.IsScaled = true;
        }
        var drawn = thing.Drawn;
        if (drawn.Length == 0)
        {
            VisitChildren(thing, state);
            return;
        }
        Mask? ownMask = null;
        foreach (var component in drawn)
            switch (component)
            {
                case OpacityGroup group:
                    state.Opacity *= group.Alpha;
                    state.TakesInput &= group.TakesInput;
                    break;
                case UiCanvas { Enabled: false }:
                    return;
                // What is lifted out of the order is lifted out of the masks too, or a list would cut off what is
                // dragged from it.
                case UiCanvas canvas when canvas.OverridesOrder || thing.Parent is null:
                    (state.Order, state.Clip) = (canvas.Order, null);
                    break;
                case Mask { IsRunning: true } mask:
                    ownMask = mask;
                    break;
            }
        foreach (var component in drawn)
            if (component is Graphic { IsRunning: true } graphic)
                Add(graphic, ownMask is AlphaMask { ShowsImage: false } ? state with { Opacity = 0 } : state);
        if (ownMask is not null)
        {
            (ownMask.Outer, ownMask.Matrix) = (state.Clip, state.Matrix);
            state.Clip = ownMask;
        }
        VisitChildren(thing, state);
    }

    void VisitChildren(SceneObject thing, in Inherited state)
    {
        foreach (var child in thing.ChildSpan)
            Visit(child, state);
    }

    /// <summary>
    /// Sorts by rank alone, which holds the place in the tree in its low half, and then gathers the items by it: the
    /// items themselves are many times larger, and a sort would move each of them over and over.
    /// </summary>
    void PutInOrder()
    {
        var byRank = CollectionsMarshal.AsSpan(ranks);
        byRank.Sort();
        ordered.Clear();
        foreach (long rank in byRank)
            ordered.Add(items[(int)(rank & uint.MaxValue)]);
        (items, ordered) = (ordered, items);
    }

    /// <summary>Counts a graphic that has been given to an object, and makes room for it in the run's lists.</summary>
    internal static void CountMade()
    {
        if (!Host.IsRunning)
            return;
        var shared = room.Value;
        shared.Graphics++;
        foreach (var list in shared.Lists)
            list.MakeRoom(shared.Graphics);
    }

    /// <summary>Stops counting a graphic that has left its object.</summary>
    internal static void CountGone()
    {
        if (Host.IsRunning)
            room.Value.Graphics = Math.Max(room.Value.Graphics - 1, 0);
    }

    /// <summary>
    /// Room for every graphic there is, shown or not, made as a scene begins and as a graphic is made: a list that grew
    /// as it is read would do so in whichever frame shows more of them than ever before, when nothing may have been
    /// made at all.
    /// </summary>
    void MakeRoom(int count)
    {
        items.EnsureCapacity(count);
        ordered.EnsureCapacity(count);
        ranks.EnsureCapacity(count);
    }

    static int CountGraphics()
    {
        int count = 0;
        var roots = World.Roots;
        for (int i = 0; i < roots.Count; i++)
            count += GraphicsIn(roots[i]);
        return count;
    }

    static int GraphicsIn(SceneObject thing)
    {
        int count = 0;
        foreach (var component in thing.Components)
            if (component is Graphic)
                count++;
        var children = thing.Children;
        for (int i = 0; i < children.Count; i++)
            count += GraphicsIn(children[i]);
        return count;
    }

    void Add(Graphic graphic, in Inherited state)
    {
        long rank = ((long)(graphic.Order ?? state.Order) << 32) + items.Count;
        isSorted &= ranks.Count == 0 || rank > ranks[^1];
        ranks.Add(rank);
        items.Add(
            new(
                graphic,
                state.Matrix,
                state.Opacity,
                state.TakesInput && graphic.TakesPointer,
                state.Clip,
                state.IsScaled
            )
        );
    }

    /// <param name="ParentSize">The size of the parent's rectangle, if it has one.</param>
    record struct Inherited(
        Matrix3x2 Matrix,
        float Opacity,
        bool TakesInput,
        int Order,
        Mask? Clip,
        Vector2? ParentSize,
        bool IsScaled
    );

    /// <summary>
    /// The graphics that objects of the run carry, counted afresh from the world as each scene begins, and the lists
    /// that keep room for them all.
    /// </summary>
    sealed class Room
    {
        public readonly List<DrawList> Lists = [];
        public int Graphics;
    }
}
