namespace LittleLadle.Platform;

/// <summary>Data attached to a scene object. Made by <see cref="SceneObject.Add{T}"/>, never by <c>new</c>.</summary>
public abstract class Component : SceneThing
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>While it is being added and given its fields, no switch wakes it.</summary>
    internal bool IsBeingSetUp { get; set; }

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Leave();
        IsDestroyed = true;
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>
    /// Once, when it has been added or copied and given its settings, before it wakes and whether or not it will: the
    /// frame that makes it is the one in which to make what it will need.
    /// </summary>
    private protected virtual void OnSetUp() { }

    internal void RunSetUp() => OnSetUp();

    /// <summary>The last call before the component counts as destroyed.</summary>
    private protected virtual void Leave() { }
}
