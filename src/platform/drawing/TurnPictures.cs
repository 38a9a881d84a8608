namespace LittleLadle.Platform;

/// <summary>
/// The pictures that the images in a scene's parts shown in turn show, switched off or not, sorted by the parts that
/// hold those images. A picture that an image outside the parts shows, or that no image shows, belongs to the whole
/// scene and is not here.
/// </summary>
sealed class TurnPictures
{
    /// <summary>One bit for each part; parts past these are always near.</summary>
    const int MostParts = 64;

    readonly IShowsInTurn shows;
    readonly SceneObject[] parts;
    readonly Dictionary<SceneObject, int> indexOf = [];
    readonly Dictionary<Sprite, ulong> partsOf = [];
    readonly HashSet<Sprite> sceneWide = [];
    int turn;

    /// <summary>The parts that were near when the turn was last followed.</summary>
    ulong near;

    TurnPictures(IShowsInTurn shows, IReadOnlyList<SceneObject> roots)
    {
        (this.shows, parts, turn) = (shows, [.. shows.Parts.Take(MostParts)], shows.Turn);
        foreach (var (index, part) in parts.Index())
            indexOf.TryAdd(part, index);
        Sort(roots);
    }

    /// <summary>
    /// Whether the turn has moved on since it was last followed, or a part has been switched on or off: one that is
    /// over holds its pictures only while it is on.
    /// </summary>
    public bool HasTurned => shows.Turn != turn || Near() != near;

    /// <summary>Null when nothing in the scene shows parts in turn.</summary>
    public static TurnPictures? Of(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
            if (root.FindBelow<IShowsInTurn>(inactiveToo: true) is { } shows)
                return new(shows, roots);
        return null;
    }

    /// <summary>Whether the picture is needed by the scene as a whole, or by a part that is near.</summary>
    public bool IsNear(Sprite drawing) => !partsOf.TryGetValue(drawing, out ulong inParts) || (inParts & Near()) != 0;

    /// <summary>
    /// Takes the turn as it is now, and gives every picture of the parts with whether it is near. The pictures are
    /// sorted again by where their images are now, since a part may have handed something on to the next.
    /// </summary>
    public Followed Follow(IReadOnlyList<SceneObject> roots)
    {
        if (shows.Turn != turn)
        {
            turn = shows.Turn;
            Sort(roots);
        }
        near = Near();
        return new(partsOf.GetEnumerator(), near);
    }

    /// <summary>The parts that are near, each by its bit.</summary>
    ulong Near()
    {
        ulong near = 0;
        for (int index = 0; index < parts.Length; index++)
            if (shows.IsNear(index, parts[index].Active))
                near |= 1UL << index;
        return near;
    }

    void Sort(IReadOnlyList<SceneObject> roots)
    {
        partsOf.Clear();
        sceneWide.Clear();
        for (int i = 0; i < roots.Count; i++)
            Sort(roots[i], part: -1);
        foreach (var drawing in sceneWide)
            partsOf.Remove(drawing);
    }

    void Sort(SceneObject thing, int part)
    {
        part = indexOf.GetValueOrDefault(thing, part);
        foreach (var component in thing.Components)
            if (component is UiImage { Sprite: { Part: not null } drawing })
                if (part < 0)
                    sceneWide.Add(drawing);
                else
                    partsOf[drawing] = partsOf.GetValueOrDefault(drawing) | 1UL << part;
        // By index: walking the tree through its lists' enumerators would make garbage at every turn.
        var children = thing.Children;
        for (int i = 0; i < children.Count; i++)
            Sort(children[i], part);
    }

    /// <summary>The pictures of the parts with whether each is near, gone over without making garbage.</summary>
    public struct Followed(Dictionary<Sprite, ulong>.Enumerator pictures, ulong near)
    {
        public readonly (Sprite Drawing, bool IsNear) Current =>
            (pictures.Current.Key, (pictures.Current.Value & near) != 0);

        public readonly Followed GetEnumerator() => this;

        public bool MoveNext() => pictures.MoveNext();
    }
}
