namespace LittleLadle.Game.Core;

/// <summary>A pixel of a picture.</summary>
public record struct Point(int x, int y)
{
    /// <summary>The nearest pixel; halves go to the even one.</summary>
    public Point(float x, float y)
        : this((int)MathF.Round(x), (int)MathF.Round(y)) { }

    public static bool Equals(Point a, Point b) => a == b;

    public readonly Point Copy() => this;

    public override readonly int GetHashCode() => y + x * 10000;
}
