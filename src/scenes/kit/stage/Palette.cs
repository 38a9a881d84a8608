namespace LittleLadle.Scenes;

/// <summary>The colours of the picture book.</summary>
public static class Palette
{
    public static readonly Rgba Brown = Rgba.Hex("#6b3f2a");
    public static readonly Rgba Cream = Rgba.Hex("#fff3dc");
    public static readonly Rgba Wood = Rgba.Hex("#f8d6a4");
    public static readonly Rgba Mint = Rgba.Hex("#5fcfb0");
    public static readonly Rgba Sky = Rgba.Hex("#62bdeb");
    public static readonly Rgba Berry = Rgba.Hex("#ff5d6c");
    public static readonly Rgba Blush = Rgba.Hex("#ffb3ba");
    public static readonly Rgba Yolk = Rgba.Hex("#ffc23d");
    public static readonly Rgba Leaf = Rgba.Hex("#74c95f");
    public static readonly Rgba Lilac = Rgba.Hex("#b9c8f2");

    /// <summary>Laid over a scene while a panel is in front of it.</summary>
    public static readonly Rgba Shade = Rgba.Hex("#7f88ff").WithAlpha(0.55f);
}
