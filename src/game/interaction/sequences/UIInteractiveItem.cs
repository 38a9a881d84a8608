namespace LittleLadle.Game.Interaction;

/// <summary>One step of a sequence: something that the child does, or that happens, before the next step may begin.</summary>
public class UIInteractiveItem : Behaviour
{
    [Copied]
    SceneObject? InteractiveItem;

    /// <summary>
    /// The object that the step acts on. Unless it was set, that is the parent of a step that shares its object with
    /// the manager or lies right below the manager, and otherwise the step's own object.
    /// </summary>
    public SceneObject This
    {
        get => InteractiveItem ??= (IsBesideOrBelowManager ? Owner.Parent : null) ?? Owner;
        set => InteractiveItem = value;
    }

    bool IsBesideOrBelowManager =>
        (Owner.Get<UIInteractiveManager>() ?? Owner.Parent?.Get<UIInteractiveManager>()) is not null;

    /// <summary>Once, before the sequence first plays.</summary>
    public virtual void Init() { }

    public virtual void SetEnable(bool value) => Enabled = value;

    public virtual void Play() => SetEnable(true);

    /// <summary>Moves the sequence on by one, whether or not this is its current step.</summary>
    public virtual void NextStep() => Owner.FindAbove<UIInteractiveManager>()?.PlayNext();

    /// <summary>How near, in world units, counts as having reached a target when the scene does not say: its width.</summary>
    protected static float UsualReachOf(SceneObject target) =>
        target.GetOrAdd<UiRect>().Size.X * CoordinateConversion.UIDistance2World;
}
