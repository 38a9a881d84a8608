namespace LittleLadle.Platform;

/// <summary>A rim of one colour around the image or the text on its object, while it is enabled.</summary>
public sealed class Outline : Behaviour
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = 5;
}
