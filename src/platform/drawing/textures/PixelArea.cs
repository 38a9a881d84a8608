namespace LittleLadle.Platform;

/// <summary>A rectangle of whole pixels. <see cref="Right"/> and <see cref="Top"/> lie just outside it.</summary>
public readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelArea Grown(int by) => new(Left - by, Bottom - by, Right + by, Top + by);

    /// <summary>The part that lies inside another area.</summary>
    public PixelArea Within(PixelArea other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        );

    /// <summary>The smallest area that holds both.</summary>
    public PixelArea With(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );
}
