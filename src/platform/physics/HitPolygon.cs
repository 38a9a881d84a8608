namespace LittleLadle.Platform;

/// <summary>A polygon collider: an invisible outline, which may be concave.</summary>
public sealed class HitPolygon : HitShape
{
    public Vector2[] Points { get; set; } = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
