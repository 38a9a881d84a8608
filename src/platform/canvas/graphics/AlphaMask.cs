using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>Shows what is below its object only where the image on the object is opaque, or only where it is not.</summary>
public sealed class AlphaMask : Mask
{
    public bool IsInverse { get; set; }

    /// <summary>Whether the image itself is drawn too, behind what it masks.</summary>
    public bool ShowsImage { get; set; }

    UiImage? Image => Owner.Get<UiImage>();

    /// <summary>The pointer goes by the image's rectangle, which is kinder to an unsteady hand than its shape.</summary>
    internal override bool LetsThrough(Vector2 local) => IsInverse || Image?.Bounds.Contains(local) != false;

    internal override int Open(Painter painter)
    {
        bool isBounded = !IsInverse && Image is not null;
        painter.Matrix = isBounded ? Matrix : Matrix3x2.Identity;
        int mark = painter.Clip(isBounded ? Image!.Bounds : painter.Visible);
        painter.BeginLayer();
        return mark;
    }

    internal override void Close(Painter painter)
    {
        if (Image is not { } image)
            return;
        painter.BeginLayer(IsInverse ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        image.PaintShape(painter, Matrix);
    }
}
