using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>Shows what is below its object only where the image on the object is opaque, or only where it is not.</summary>
public sealed class AlphaMask : Mask
{
    const int Opaque = byte.MaxValue;

    /// <summary>Whether the last opening collects what it masks on a layer, which its closing then cuts.</summary>
    bool isLayered;

    /// <summary>Whether the last opening has the one picture that it masks drawn through its texture instead.</summary>
    bool drawsThrough;

    public bool IsInverse { get; set; }

    /// <summary>Whether the image itself is drawn too, behind what it masks.</summary>
    public bool ShowsImage { get; set; }

    UiImage? Image => Owner.Get<UiImage>();

    bool CutsWithTiles => Image is { IsWhole: true, Sprite.Texture: not null };

    /// <summary>The pointer goes by the image's rectangle, which is kinder to an unsteady hand than its shape.</summary>
    internal override bool LetsThrough(Vector2 local) => IsInverse || Image?.Bounds.Contains(local) != false;

    internal override bool HidesAll(Painter painter) => !IsInverse && Image is not null && UniformAlpha(painter) == 0;

    internal override int Open(Painter painter, ReadOnlySpan<DrawItem> masked)
    {
        bool isBounded = !IsInverse && Image is not null;
        painter.Matrix = isBounded ? Matrix : Matrix3x2.Identity;
        int mark = painter.Clip(isBounded ? Image!.Bounds : painter.Visible);
        // A picture that is all one opacity cuts nothing out of what it masks: it lets all of it through or none. Most
        // masks are so between strokes, and two layers the size of the picture are the dearest thing in a frame.
        int alpha = Image is null ? -1 : UniformAlpha(painter);
        isLayered = alpha is not (0 or Opaque);
        // One whole picture right below needs no layer: the graphics card cuts it as it draws it.
        drawsThrough =
            isLayered
            && CutsWithTiles
            && masked is [{ Graphic: UiImage { IsOnePicture: true } } only]
            && only.Clip == this;
        isLayered &= !drawsThrough;
        // A texture's tiles cut only where they lie, so what lies beyond them is clipped away first.
        if (!IsInverse && (!isLayered || CutsWithTiles))
        {
            painter.Matrix = Matrix;
            painter.Clip(Image!.PictureBox);
        }
        if (drawsThrough)
            painter.BeginThrough(Image!.Sprite!.Texture!, Image.PictureBox, Matrix, keepsInside: !IsInverse);
        else if (isLayered)
            painter.BeginLayer();
        else if (IsInverse && alpha == Opaque)
            painter.ClipAway(Image!.PictureBox, Matrix);
        return mark;
    }

    internal override void Close(Painter painter)
    {
        if (drawsThrough)
            painter.EndThrough();
        if (Image is not { } image || !isLayered)
            return;
        // A texture's tiles cut the layer themselves; a drawing is laid on a layer of its own and cuts with that.
        if (CutsWithTiles)
        {
            painter.Matrix = Matrix;
            painter.CutWith(image.Sprite!.Texture!, image.PictureBox, keepsInside: !IsInverse);
            return;
        }
        painter.BeginLayer(IsInverse ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        image.PaintShape(painter, Matrix);
    }

    /// <summary>The one opacity of all that the image draws, or -1.</summary>
    int UniformAlpha(Painter painter) =>
        Image switch
        {
            { IsWhole: false } => -1,
            { Sprite: null } => Opaque,
            { Sprite.Texture: { } texture } => painter.UniformAlpha(texture),
            _ => -1,
        };
}
