namespace LittleLadle.Platform;

/// <summary>A circle collider: an invisible disc that scales with its object.</summary>
public sealed class HitCircle : HitShape
{
    public float Radius { get; set; } = 50;

    // With this many, no side falls short of the true circle by more than half a percent of the radius.
    private protected override int CornerCount => 32;

    private protected override Vector2 Corner(int index) => Radius * Degrees.ToDirection(360f * index / CornerCount);
}
