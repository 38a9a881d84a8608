namespace LittleLadle.Game.Interaction;

/// <summary>A place, marked by a hit box, that reacts when something is dragged into it.</summary>
public sealed class TriggerActivation : Behaviour
{
    internal static readonly Vector2 UsualSize = new(100);

    /// <summary>Loses its hit shape at the first activation, so no drag finds it again.</summary>
    public bool oneTime;
    public readonly TriggerEvent OnTrigger = new();

    /// <summary>
    /// The triggers at a world point: those of the listed objects or, when none is listed, all on the layers.
    /// </summary>
    public static IEnumerable<TriggerActivation> At(
        Vector2 point,
        IReadOnlyCollection<SceneObject> listed,
        int layers
    ) =>
        ObjectsAt(point, listed, layers)
            .Select(static thing => thing.Get<TriggerActivation>())
            .OfType<TriggerActivation>();

    /// <summary>As <see cref="At"/>, but a listed object counts by its hit shape alone.</summary>
    public static IEnumerable<SceneObject> ObjectsAt(
        Vector2 point,
        IReadOnlyCollection<SceneObject> listed,
        int layers
    ) =>
        HitShapes
            .At(point, listed.Count == 0 ? layers : HitLayers.Any)
            .Select(static shape => shape.Owner)
            .Where(thing => listed.Count == 0 ? thing.Get<TriggerActivation>() is not null : listed.Contains(thing));

    public void Activation(SceneObject obj) => Activation(Vector2.Zero, obj);

    public void Activation(Vector2 position, SceneObject obj)
    {
        if (oneTime)
        {
            Enabled = false;
            Owner.Get<HitShape>()?.Destroy();
        }
        Log.Info("Activation 1 time");
        OnTrigger.Raise(position, obj);
    }

    /// <summary>Gives it a hit box of its picture's size, unless it has one.</summary>
    public void EditorInit()
    {
        if (Owner.Get<HitBox>() is null)
            Owner.Add<HitBox>().Size = Owner.Get<UiImage>()?.Sprite?.Size ?? UsualSize;
    }
}
