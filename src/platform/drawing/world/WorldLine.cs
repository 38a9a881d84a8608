namespace LittleLadle.Platform;

/// <summary>A line through points of the world, wherever its object is.</summary>
public sealed class WorldLine : Graphic
{
    public WorldLine() => TakesPointer = false;

    public List<Vector2> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.06f;

    public override void Draw(Painter painter)
    {
        painter.Matrix = Matrix3x2.Identity;
        for (int i = 1; i < Points.Count; i++)
            painter.DrawLine(Points[i - 1], Points[i], Width, Tint);
    }
}
