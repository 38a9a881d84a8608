namespace LittleLadle.Platform;

/// <summary>
/// A component of an object as it was last looked for, and looked for again only once the object's components have
/// changed: for what is asked after in every frame.
/// </summary>
internal struct Found<T>
    where T : class
{
    T? component;

    // One more than the object's count of changes when it was looked for, so that a new one has never looked.
    int lookedAt;

    public T? In(SceneObject owner)
    {
        int now = owner.ComponentChanges + 1;
        if (lookedAt != now)
            (component, lookedAt) = (owner.Get<T>(), now);
        return component;
    }
}
