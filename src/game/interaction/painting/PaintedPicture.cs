namespace LittleLadle.Game.Interaction;

/// <summary>
/// A picture whose pixels change under the child's tool. Its rectangle measures <see cref="width"/> by
/// <see cref="height"/>, one unit to a pixel, with the pivot in the middle.
/// </summary>
public abstract class PaintedPicture : Behaviour
{
    public int width = 1920;
    public int height = 1080;

    /// <summary>The radius of a stroke, in pixels.</summary>
    public int drawRange = 30;

    /// <summary>True when strokes make things appear, false when they wipe them away.</summary>
    public bool Hide2Display;

    /// <summary>The alpha up to which a pixel counts as empty.</summary>
    public float zeroValue = 0.05f;

    /// <summary>Whether a colour's alpha is on the side of one half to which strokes bring it.</summary>
    public bool ColorIsRight(Rgba colour) => IsRight((Pixel)colour);

    protected bool IsRight(Pixel pixel) => pixel.A > byte.MaxValue / 2 == Hide2Display;

    /// <summary>The pixel under a world position, which may lie outside the picture.</summary>
    protected Point PixelAt(Vector2 position)
    {
        var local = Owner.ToLocal(position);
        return new(local.X + width / 2, local.Y + height / 2);
    }

    /// <summary>A texture of the picture's size: the old one if it fits, so that whoever shows it stays up to date.</summary>
    protected Texture Resized(Texture? old) => old?.Size == new Vector2(width, height) ? old : new(width, height);

    protected static void Show(Texture? texture, UiImage? image)
    {
        if (texture is not null && image.IsAlive() && image.Texture != texture)
            image.Texture = texture;
    }
}
