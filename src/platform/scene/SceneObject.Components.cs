namespace LittleLadle.Platform;

// What an object carries, and the searches for it. Searches match subclasses and interfaces, include the object
// itself, and go depth first.
public sealed partial class SceneObject
{
    // Replaced, never written over, so that a loop over it may add and remove components. A teardown only cuts it
    // short by the count, and so allocates nothing.
    Component[] components = [];
    int componentCount;

    public ReadOnlySpan<Component> Components => components.AsSpan(0, componentCount);

    /// <summary>Its UI rectangle, if it has one.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>Adds a component. On an active object it wakes inside this call, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.IsBeingSetUp = true;
        setUp?.Invoke(component);
        component.IsBeingSetUp = false;
        return Welcome(component);
    }

    public Component Add(Type type) => Welcome(Attach((Component)Activator.CreateInstance(type)!));

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component without which the scene is wrongly built. It throws for a destroyed object too.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>A component by the name of its class or of one of its base classes.</summary>
    public Component? Get(string typeName)
    {
        foreach (var component in Components)
            for (var type = component.GetType(); type is not null; type = type.BaseType)
                if (type.Name == typeName)
                    return component;
        return null;
    }

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var component in Components)
            if (component is T match)
                found.Add(match);
        return found;
    }

    /// <summary>The first one here or below. Children that are switched off are skipped unless asked for.</summary>
    public T? FindBelow<T>(bool inactiveToo = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((inactiveToo || child.active) && child.FindBelow<T>(inactiveToo) is { } found)
                return found;
        return null;
    }

    public List<T> FindAllBelow<T>(bool inactiveToo = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, inactiveToo);
        return found;
    }

    /// <summary>Adds the same as <see cref="FindAllBelow{T}"/> to a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> found, bool inactiveToo = false)
        where T : class => Collect(found, inactiveToo);

    /// <summary>The nearest one here or above. Ancestors that are switched off are skipped unless asked for.</summary>
    public T? FindAbove<T>(bool inactiveToo = false)
        where T : class
    {
        for (var at = this; at is not null; at = at.Parent)
            if ((inactiveToo || at.active || at == this) && at.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Calls a method by name, private or not, on every behaviour of the object. Nobody answering is logged as an
    /// error only when a receiver is required.
    /// </summary>
    public void Send(string method, object? argument = null, bool requireReceiver = false)
    {
        bool answered = false;
        foreach (var component in Components)
            if (component is Behaviour { IsDestroyed: false } behaviour)
                answered |= NamedCalls.TryCall(behaviour, method, argument);
        if (!answered && requireReceiver && !IsDestroyed)
            Log.Error($"Nothing on {this} answers to {method}.");
    }

    /// <summary>
    /// Looks up now what <see cref="Send"/> of this name and argument would call, so that a send in the middle of play
    /// has nothing to find.
    /// </summary>
    public void PrepareSend(string method, object? argument = null)
    {
        foreach (var component in Components)
            if (component is Behaviour behaviour)
                NamedCalls.Prepare(behaviour, method, argument?.GetType());
    }

    /// <summary>True when <see cref="Send"/> of this name would reach a method.</summary>
    public bool Answers(string method)
    {
        foreach (var component in Components)
            if (component is Behaviour && NamedCalls.Has(component.GetType(), method))
                return true;
        return false;
    }

    internal void Collect<T>(List<T> found, bool inactiveToo)
    {
        foreach (var component in Components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (inactiveToo || child.active)
                child.Collect(found, inactiveToo);
    }

    // Replaced as the components are, so that the draw list, which walks every object in every frame, reads these
    // few and tests no others.
    Component[] drawn = [];

    /// <summary>The components that the draw list reads, in their order: graphics, and what shapes how those below are drawn.</summary>
    internal ReadOnlySpan<Component> Drawn => drawn;

    static bool IsDrawn(Component component) => component is Graphic or OpacityGroup or UiCanvas or Mask;

    /// <summary>How often a component has been added or has left, for those that keep what they found.</summary>
    internal int ComponentChanges { get; private set; }

    internal Component Attach(Component component)
    {
        component.Owner = this;
        ComponentChanges++;
        components = [.. Components, component];
        componentCount++;
        if (IsDrawn(component))
            drawn = [.. drawn, component];
        if (component is UiRect rect)
            UseRect(rect);
        else if (component is Graphic)
            DrawList.CountMade();
        return component;
    }

    internal void Detach(Component component)
    {
        var own = Components;
        int index = own.Length - 1;
        while (index >= 0 && own[index] != component)
            index--;
        // A teardown goes from the last one, and leaves nothing behind once it is over.
        if (index >= 0 && (index < own.Length - 1 || !isDying))
            components = [.. own[..index], .. own[(index + 1)..]];
        if (index >= 0)
            (componentCount, ComponentChanges) = (componentCount - 1, ComponentChanges + 1);
        // A teardown empties it at the end. No lambda here: its closure would be made at every call.
        if (index >= 0 && !isDying && Array.IndexOf(drawn, component) is >= 0 and int at)
            drawn = [.. drawn.AsSpan(0, at), .. drawn.AsSpan(at + 1)];
        if (component == Rect)
            UseRect(null);
        else if (index >= 0 && component is Graphic)
            DrawList.CountGone();
    }

    T Welcome<T>(T component)
        where T : Component
    {
        if (isDying)
            component.DestroyNow();
        (component as Behaviour)?.CatchUp();
        return component;
    }

    void UseRect(UiRect? rect)
    {
        var place = LocalPosition;
        Rect = rect;
        LocalPosition = place;
    }
}
