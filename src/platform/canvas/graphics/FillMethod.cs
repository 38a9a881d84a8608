namespace LittleLadle.Platform;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>It is always whole.</summary>
    None,
    Horizontal,
    Vertical,

    /// <summary>Round its centre, like the hand of a clock.</summary>
    Radial,
}
