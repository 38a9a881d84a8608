namespace LittleLadle.Game.Interaction;

/// <summary>An event that a finger raises, or a held tool whose tip comes close enough.</summary>
public abstract class PointerTrigger : Behaviour
{
    const float SmallestMove = 0.01f;

    // Like a button's click, it is usually listened to in play.
    public readonly SceneEvent trigger = new(room: 3);

    /// <summary>The tip of the tool. It triggers once each time it comes near, and again when this object moves.</summary>
    public SceneObject? target;

    /// <summary>How near that is, in UI units.</summary>
    public float distance = 15;

    // Where this object was when the tip was last near it; nothing while the tip is away.
    Vector2? lastPos;

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld || !target.IsAlive() || !IsNear(target))
        {
            lastPos = null;
            return;
        }
        bool isNew = lastPos is not { } last || Vector2.Distance(last, Owner.Position) > SmallestMove;
        lastPos = Owner.Position;
        if (isNew)
            trigger.Raise();
    }

    protected override void OnDisable() => lastPos = null;

    bool IsNear(SceneObject tip) =>
        Vector2.Distance(Owner.Position, tip.Position) < distance * CoordinateConversion.UIDistance2World;
}
