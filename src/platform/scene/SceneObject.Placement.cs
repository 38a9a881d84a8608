namespace LittleLadle.Platform;

// Where an object is. y is up and a positive z angle is counter-clockwise. The scene is flat: a turn about x or y
// squashes the picture, and mirrors it at 180 degrees.
public sealed partial class SceneObject
{
    Vector3 localAngles;

    // The angles as a matrix, kept because every frame reads it and few write it.
    Matrix3x2 turn = Matrix3x2.Identity;

    /// <summary>Its offset from its anchors; without a UI rectangle, the same as <see cref="LocalPosition"/>.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Its place in its parent's units: UI units below a canvas.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorOrigin;
        set => AnchoredPosition = value - AnchorOrigin;
    }

    /// <summary>Its place in world units, of which one is 100 UI units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>A further scale that only the eye sees, such as a button's dip: places and hits know nothing of it.</summary>
    public float DrawnScale { get; internal set; } = 1;

    /// <summary>Its scale in the world: 0.01 for an unscaled object below a canvas.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = value / NotZero(Parent?.Scale ?? Vector2.One);
    }

    /// <summary>Degrees about x, y and z, read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Degrees.Wrap(value);
            turn = Matrix3x2.CreateRotation(float.DegreesToRadians(localAngles.Z));
            turn *= Matrix3x2.CreateScale(Squash(localAngles));
        }
    }

    /// <summary>The local turn about z alone.</summary>
    public float LocalAngle
    {
        get => localAngles.Z;
        set => LocalAngles = localAngles with { Z = value };
    }

    /// <summary>Degrees about x, y and z in the world, read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get
        {
            if (Parent is null)
                return localAngles;
            var above = Parent.Angles;
            float z = Handedness(Squash(localAngles)) * above.Z + Handedness(Parent.Scale) * localAngles.Z;
            return Degrees.Wrap((above + localAngles) with { Z = z });
        }
        set
        {
            var above = Parent?.Angles ?? Vector3.Zero;
            var own = value - above;
            float z = value.Z - Handedness(Squash(own)) * above.Z;
            LocalAngles = own with { Z = Handedness(Parent?.Scale ?? Vector2.One) * z };
        }
    }

    /// <summary>The world turn about z alone.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    /// <summary>From its own units to its parent's.</summary>
    public Matrix3x2 LocalMatrix => MatrixAt(LocalPosition);

    /// <summary>Its <see cref="LocalMatrix"/> in a parent whose rectangle's size may be known already.</summary>
    internal Matrix3x2 LocalMatrixIn(Vector2? parentSize) =>
        MatrixAt(Rect is { } rect ? AnchoredPosition + rect.AnchorOriginIn(parentSize) : AnchoredPosition);

    Matrix3x2 MatrixAt(Vector2 at)
    {
        var scale = LocalScale;
        return new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, at.X, at.Y);
    }

    /// <summary>From its own units to the world's.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Vector2 AnchorOrigin => Rect?.AnchorOrigin ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's own units. An axis that is scaled to nothing counts as unscaled.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var offset = ((Parent?.ToLocal(world) ?? world) - LocalPosition) / NotZero(Squash(localAngles));
        var unturn = Matrix3x2.CreateRotation(float.DegreesToRadians(-localAngles.Z));
        return Vector2.Transform(offset, unturn) / NotZero(LocalScale);
    }

    static Vector2 Squash(Vector3 angles) => new(float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180));

    static float Handedness(Vector2 scale) => scale.X * scale.Y < 0 ? -1 : 1;

    static Vector2 NotZero(Vector2 scale) => new(NotZero(scale.X), NotZero(scale.Y));

    static float NotZero(float factor) => MathF.Abs(factor) < 1e-9f ? 1 : factor;
}
