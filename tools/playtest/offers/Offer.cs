namespace LittleLadle.Playtest;

/// <summary>
/// Something that the game lets the child do. It may read the scene to learn what that is, but it acts through her
/// hand alone.
/// </summary>
/// <param name="verb">As in "she drags".</param>
public abstract class Offer(string verb, SceneObject subject)
{
    /// <summary>What she puts her finger on.</summary>
    public SceneObject Subject => subject;

    /// <summary>Whether the game is still waiting for it.</summary>
    public abstract bool IsOpen { get; }

    public virtual Appeal Appeal => Appeal.Work;

    /// <summary>It moves or passes, which is hint enough, and she goes for it at once.</summary>
    public virtual bool IsFleeting => false;

    /// <summary>Seconds that she watches what comes of it before she looks for more.</summary>
    public virtual float Aftermath => 0.1f;

    /// <summary>Where a hand or an arrow counts as showing it.</summary>
    public virtual IEnumerable<SceneObject> HintPlaces => [subject];

    public string Caption => $"{verb} {subject.Name}";

    /// <summary>The world point that she presses; null while it is out of her reach.</summary>
    public virtual Vector2? Grip(Sight sight) => sight.GripOn(subject);

    /// <summary>What her finger does between the press on the grip and letting go. Unless overridden, it is a tap.</summary>
    public virtual void Gesture(Hand hand) => hand.Hold(Hand.TapSeconds);

    public override string ToString() => $"{verb} {subject}";
}
