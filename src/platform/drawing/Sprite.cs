using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A picture that can be shown: a drawing of the <see cref="Art"/>, a part of one, or a texture.</summary>
public sealed class Sprite : ISharedAsset
{
    /// <summary>Its opacities, made only if the pointer is ever tested against them.</summary>
    readonly Lazy<Opacities>? hitPixels;

    /// <summary>Shows a whole texture at one UI unit to a pixel, and follows its uploads. It copies nothing.</summary>
    public Sprite(Texture texture, string name = "") => (Texture, Name, Size) = (texture, name, texture.Size);

    internal Sprite(string name, SvgPart? part)
    {
        (Name, Part) = (name, part);
        (Size, Offset, Border) = part is null ? (new(100), default, default) : (part.Size, part.Offset, part.Border);
        hitPixels = new(() => Opacities.Of(part));
    }

    /// <summary>As it was asked for: "kitchen/bowl#rim".</summary>
    public string Name { get; }

    /// <summary>In UI units. A named group is as large as what it draws.</summary>
    public Vector2 Size { get; }

    /// <summary>From the centre of the whole drawing to the centre of this part, y up.</summary>
    public Vector2 Offset { get; }

    /// <summary>The width and height of the corners that keep their shape when it is stretched; zero for most.</summary>
    public Vector2 Border { get; }

    /// <summary>The texture that it was made from; null for a drawing.</summary>
    public Texture? Texture { get; }

    internal SvgPart? Part { get; }

    /// <summary>
    /// Its rasters in the cache that last drew it. The cache's own table decides: drawings are shared by every run in
    /// the process, each with its own cache.
    /// </summary>
    internal RasterSet? Rasters { get; set; }

    /// <summary>Its pixels in a new texture, one to a UI unit, which the caller may change.</summary>
    public Texture ToTexture() => Texture?.Copy() ?? Part?.ToTexture() ?? new((int)Size.X, (int)Size.Y);

    /// <summary>A drawing as an image for use outside the scene, such as an icon. The caller disposes it.</summary>
    public SKImage Rasterise(float pixelsPerUnit) =>
        Part?.Rasterise(pixelsPerUnit) ?? throw new InvalidOperationException($"\"{Name}\" is not a drawing.");

    /// <summary>The opacity at these fractions of its width and height, from the bottom left; 0 outside.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        if (Texture is { } texture)
        {
            var at = fraction * texture.Size;
            return texture[(int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)].A;
        }
        var shape = hitPixels!.Value;
        var on = fraction * shape.Size;
        return shape[(int)MathF.Floor(on.X), (int)MathF.Floor(on.Y)];
    }

    public override string ToString() => Name;
}
