namespace LittleLadle.Platform;

/// <summary>Lets its object fly and fall through everything, like a thrown drop.</summary>
public sealed class FallingBody : Behaviour
{
    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The downward pull, in world units per second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    protected override void OnUpdate()
    {
        var gain = new Vector2(0, -Gravity * Clock.Delta);
        Owner.Position += (Velocity + gain / 2) * Clock.Delta;
        Velocity += gain;
    }
}
