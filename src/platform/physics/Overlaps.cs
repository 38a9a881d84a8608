namespace LittleLadle.Platform;

/// <summary>
/// Keeps track of the triggers that overlap other shapes, and tells both sides of every change. Only a shape that has
/// moved, changed or come back since the last frame is tried against the others, and what two still shapes found
/// stays found: a frame in which one thing moves among many still ones costs in step with their number.
/// </summary>
sealed class Overlaps
{
    static readonly RunLocal<Overlaps> current = new(() => new());

    /// <summary>
    /// Room for more overlaps at once than a dish or a game has: a tween may carry a thing into another in a frame in
    /// which nothing else is made, and the lists would otherwise grow in it.
    /// </summary>
    const int Room = 256;

    /// <summary>Each overlap, with the turn at which it began, for ends are told in the order of their beginnings.</summary>
    readonly Dictionary<Pair, long> known = new(Room);
    readonly List<HitShape> changed = new(Room);
    readonly List<Pair> begun = new(Room);
    readonly List<(long Turn, Pair Pair)> ended = new(Room);
    readonly HashSet<Pair> isEnded = new(Room);
    readonly HashSet<HitShape> found = new(Room);
    readonly List<(long Turn, Pair Pair)> ending = new(Room);
    long turn;
    int frame;

    public static Overlaps Current => current.Value;

    /// <summary>How many pairs of shapes the last step compared.</summary>
    public int Compared { get; private set; }

    public void Step()
    {
        frame++;
        Compared = 0;
        // All changes are found before the first handler runs, since it may move, add or destroy any shape.
        FindChanged();
        foreach (var shape in changed)
            TryAgainstAll(shape);
        ended.Sort(ByBeginning);
        // Those of a whole new scene are found in order already.
        if (!IsInOrder(begun))
            begun.Sort(ByDiscovery);
        foreach (var (_, pair) in ended)
            if (known.ContainsKey(pair))
                End(pair);
        foreach (var pair in begun)
            if (pair.First.IsRunning && pair.Second.IsRunning && !known.ContainsKey(pair))
                Begin(pair);
        changed.Clear();
        begun.Clear();
        ended.Clear();
        isEnded.Clear();
    }

    /// <summary>Ends at once every overlap of a shape that has been switched off, and tries it afresh when it is back.</summary>
    public void EndAllOf(HitShape shape)
    {
        var seen = shape.Seen;
        seen.IsPlaced = false;
        if (seen.Partners.Count == 0)
            return;
        // A handler may switch off another shape, whose ends are told at once: each has its own list.
        var ends = ending.Count == 0 ? ending : [];
        foreach (var partner in seen.Partners)
            ends.Add((known[Pair.Of(shape, partner)], Pair.Of(shape, partner)));
        ends.Sort(ByBeginning);
        foreach (var (_, pair) in ends)
            if (known.ContainsKey(pair))
                End(pair);
        ends.Clear();
    }

    void FindChanged()
    {
        // Nothing moves while they are looked at, and a crowd of shapes often shares one parent: its place in the world
        // is worked out once for all of them.
        var (parent, parentToWorld) = ((SceneObject?)null, Matrix3x2.Identity);
        foreach (var shape in HitShapes.All)
        {
            var seen = shape.Seen;
            if (shape.IsRunning)
            {
                if (shape.Owner.Parent != parent)
                    (parent, parentToWorld) = (
                        shape.Owner.Parent,
                        shape.Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity
                    );
                if (seen.Update(shape, shape.Owner.LocalMatrix * parentToWorld))
                {
                    seen.ChangedIn = frame;
                    changed.Add(shape);
                }
            }
            else if (seen.IsPlaced)
            {
                seen.IsPlaced = false;
                foreach (var partner in seen.Partners)
                    AddEnded(Pair.Of(shape, partner));
            }
        }
    }

    /// <summary>What a changed shape overlaps now, beside what it overlapped before.</summary>
    void TryAgainstAll(HitShape shape)
    {
        var seen = shape.Seen;
        found.Clear();
        foreach (var other in HitShapes.All)
        {
            if (WasTriedFrom(other, shape) || other == shape || !other.IsRunning || other.Owner == shape.Owner)
                continue;
            Compared++;
            if (
                (shape.IsTrigger || other.IsTrigger)
                && seen.Bounds.Overlaps(other.Seen.Bounds)
                && Outlines.Overlap(seen.Outline, other.Seen.Outline)
            )
            {
                found.Add(other);
                if (!known.ContainsKey(Pair.Of(shape, other)))
                    begun.Add(Pair.Of(shape, other));
            }
        }
        foreach (var partner in seen.Partners)
            if (!WasTriedFrom(partner, shape) && !found.Contains(partner))
                AddEnded(Pair.Of(shape, partner));
    }

    /// <summary>Two changed shapes are tried against each other once, from the one that woke first.</summary>
    bool WasTriedFrom(HitShape other, HitShape shape) => other.Seen.ChangedIn == frame && other.Serial < shape.Serial;

    void AddEnded(Pair pair)
    {
        if (isEnded.Add(pair))
            ended.Add((known[pair], pair));
    }

    void Begin(Pair pair)
    {
        known.Add(pair, turn++);
        pair.First.Seen.Partners.Add(pair.Second);
        pair.Second.Seen.Partners.Add(pair.First);
        Tell(pair.First, pair.Second, begins: true);
        // The first may have ended the overlap already, and the second must not be left believing in it.
        if (known.ContainsKey(pair))
            Tell(pair.Second, pair.First, begins: true);
    }

    void End(Pair pair)
    {
        known.Remove(pair);
        pair.First.Seen.Partners.Remove(pair.Second);
        pair.Second.Seen.Partners.Remove(pair.First);
        Tell(pair.First, pair.Second, begins: false);
        Tell(pair.Second, pair.First, begins: false);
    }

    static void Tell(HitShape shape, HitShape other, bool begins)
    {
        foreach (var component in shape.Owner.Components)
            if (component is IOverlapHandler handler && component.IsAlive())
                try
                {
                    if (begins)
                        handler.OnOverlapBegin(other);
                    else
                        handler.OnOverlapEnd(other);
                }
                catch (Exception exception)
                {
                    Log.Error(exception.ToString());
                }
    }

    static int ByBeginning((long Turn, Pair) first, (long Turn, Pair) second) => first.Turn.CompareTo(second.Turn);

    /// <summary>New overlaps begin in the order of the shapes, each trigger with those after it, then with those before.</summary>
    static int ByDiscovery(Pair first, Pair second) => first.Discovery.CompareTo(second.Discovery);

    static bool IsInOrder(List<Pair> pairs)
    {
        for (int i = 1; i < pairs.Count; i++)
            if (ByDiscovery(pairs[i - 1], pairs[i]) > 0)
                return false;
        return true;
    }

    /// <summary>Two shapes, the one that woke first first.</summary>
    readonly record struct Pair(HitShape First, HitShape Second)
    {
        public (long, long) Discovery =>
            First.IsTrigger ? (First.Serial, Second.Serial) : (Second.Serial, First.Serial);

        public static Pair Of(HitShape one, HitShape other) =>
            one.Serial < other.Serial ? new(one, other) : new(other, one);
    }
}

/// <summary>What the overlaps last saw of a shape.</summary>
sealed class SeenShape
{
    public Vector2[] Outline = [];
    public Box Bounds;
    public bool IsTrigger;

    /// <summary>It was running at the last look, and has been tried against the others since it came.</summary>
    public bool IsPlaced;

    /// <summary>The frame in which it was last tried afresh.</summary>
    public int ChangedIn;

    /// <summary>The shapes that it overlaps: in a heap of blocks, hundreds, that all go together.</summary>
    public readonly HashSet<HitShape> Partners = new(capacity: 4);

    public void MakeRoom(int corners)
    {
        if (Outline.Length != corners)
            Outline = new Vector2[corners];
    }

    /// <summary>Takes in where the shape is now. True when it has to be tried afresh.</summary>
    public bool Update(HitShape shape, Matrix3x2 toWorld)
    {
        var now = shape.OutlineThrough(toWorld);
        bool isSame = IsPlaced && IsTrigger == shape.IsTrigger && now.SequenceEqual(Outline);
        if (isSame)
            return false;
        if (Outline.Length != now.Length)
            Outline = new Vector2[now.Length];
        now.CopyTo(Outline);
        (Bounds, IsTrigger, IsPlaced) = (Outlines.Bounds(now), shape.IsTrigger, true);
        return true;
    }
}
