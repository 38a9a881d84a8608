namespace LittleLadle.Game.Levels;

/// <summary>A handle that the child swings round a centre. It reports 0 straight below it, and 90 to its right.</summary>
public sealed class RotateBtn : Behaviour, IPressHandler, IReleaseHandler
{
    public SceneObject Center = null!;

    /// <summary>It is being held.</summary>
    public bool startMove;

    /// <summary>The radius of its orbit in world units, as it was at the start.</summary>
    public float distance;
    public float angle;
    public readonly FloatEvent onValueChanged = new();

    public void ResetPos() =>
        (Owner.Position, Owner.LocalAngles) = (Center.Position - new Vector2(0, distance), Vector3.Zero);

    void IPressHandler.OnPress() => startMove = true;

    void IReleaseHandler.OnRelease() => startMove = false;

    protected override void OnStart() => distance = Vector2.Distance(Owner.Position, Center.Position);

    protected override void OnUpdate()
    {
        if (!startMove)
            return;
        float heading = Degrees.Of(Pointer.WorldPosition - Center.Position);
        Owner.Position = Center.Position + distance * Degrees.ToDirection(heading);
        Owner.LocalAngle = heading - 90;
        angle = Owner.LocalAngle - 180;
        onValueChanged.Raise(angle);
    }
}
