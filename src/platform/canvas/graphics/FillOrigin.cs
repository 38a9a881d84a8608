namespace LittleLadle.Platform;

/// <summary>The side from which an image fills. A straight fill takes a side of the other axis as left or bottom.</summary>
public enum FillOrigin
{
    Bottom,
    Top,
    Left,
    Right,
}
