using System.Runtime.InteropServices;

namespace LittleLadle.Platform;

/// <summary>A named place in the scene's tree that carries components. This part is the tree itself.</summary>
public sealed partial class SceneObject : SceneThing
{
    /// <summary>A stack, since a behaviour that is told of one switch may throw another. So a blink allocates nothing.</summary>
    static readonly RunLocal<List<Behaviour>> settling = new(() => []);

    /// <summary>A stack of the children that are being destroyed, for the same reason.</summary>
    static readonly RunLocal<List<SceneObject>> dismantling = new(() => new(64));

    readonly List<SceneObject> children = [];
    bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is { isDying: true })
        {
            isDying = IsDestroyed = true;
            return;
        }
        Link(parent);
        IsActiveInScene = ShouldBeActiveInScene;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that moves or destroys children at once.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its children as they are now, for a walk that changes none of them.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes room for this many more children, so that their arrival, say at the end of a tween, allocates nothing.</summary>
    public void MakeRoomForChildren(int more) => children.EnsureCapacity(children.Count + more);

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Settle([this]);
        }
    }

    /// <summary>True when it and all its ancestors are switched on, in the scene that is playing.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its siblings; later ones are drawn on top. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => siblings?.IndexOf(this) ?? 0;
        set
        {
            if (siblings?.Remove(this) == true)
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The list that holds it: its parent's children, the roots of a scene, or none for a template.</summary>
    List<SceneObject>? siblings;

    internal bool IsKept { get; set; }

    bool ShouldBeActiveInScene => active && !isDying && (Parent?.IsActiveInScene ?? World.IsPlaying(siblings));

    /// <summary>Makes it the last child of another object, or a root. To the same parent it changes nothing.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || isDying || parent is { isDying: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become a child of its own descendant.");
        var (position, angles, scale) = (Position, Angles, Scale);
        Link(parent);
        if (keepWorldPlace)
            (Position, Angles, Scale) = (position, angles, scale);
        Settle([this]);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A direct child, active or not, by name; or a deeper one by names separated by "/".</summary>
    public SceneObject? Child(string path) => Follow(children, path);

    /// <summary>The object and all below it, active or not, each parent before its children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first of <see cref="Tree"/> that has this name.</summary>
    public SceneObject? FindInTree(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in children)
            if (child.FindInTree(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Takes the object out of its scene to serve as a template: it never wakes, and only its copies play.</summary>
    public SceneObject AsTemplate()
    {
        Unlink();
        Settle([this]);
        return this;
    }

    /// <summary>A deep copy with the same name and local place; an active one wakes inside this call.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = DeepCopy.Of(this);
        if (parent is { isDying: true })
            copy.DestroyNow();
        else
        {
            copy.Link(parent);
            Settle([copy]);
        }
        return copy;
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Settle([this]);
        // Over a snapshot, so that a child that a callback moves away goes all the same.
        var doomed = dismantling.Value;
        int first = doomed.Count;
        doomed.AddRange(children);
        int end = doomed.Count;
        try
        {
            for (int i = first; i < end; i++)
                doomed[i].DestroyNow();
        }
        finally
        {
            doomed.RemoveRange(first, doomed.Count - first);
        }
        var carried = Components;
        for (int i = carried.Length - 1; i >= 0; i--)
            carried[i].DestroyNow();
        (components, componentCount, drawn) = ([], 0, []);
        Unlink();
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject? Follow(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 ? candidate : Follow(candidate.children, path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Brings whole trees in line with their switches. Every flag is set before the first behaviour is called, so a
    /// wake already finds all that came on with it.
    /// </summary>
    internal static void Settle(ReadOnlySpan<SceneObject> trees)
    {
        var affected = settling.Value;
        int first = affected.Count;
        foreach (var tree in trees)
            tree.Reflag(affected);
        for (int i = first; i < affected.Count; i++)
            affected[i].CatchUp();
        affected.RemoveRange(first, affected.Count - first);
    }

    internal void MoveTo(List<SceneObject> list)
    {
        Unlink();
        siblings = list;
        list.Add(this);
    }

    void Reflag(List<Behaviour> affected)
    {
        if (IsActiveInScene == ShouldBeActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
            if (component is Behaviour behaviour)
                affected.Add(behaviour);
        foreach (var child in children)
            child.Reflag(affected);
    }

    void Link(SceneObject? parent)
    {
        MoveTo(parent?.children ?? World.NewRoots);
        Parent = parent;
    }

    void Unlink()
    {
        siblings?.Remove(this);
        (siblings, Parent) = (null, null);
    }
}
