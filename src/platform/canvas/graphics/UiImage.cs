namespace LittleLadle.Platform;

/// <summary>
/// A picture stretched over its rectangle, in nine slices if it has a border. Without a sprite it is a plain box of
/// the tint: with <see cref="Rgba.Clear"/>, an unseen area that takes the pointer.
/// </summary>
public class UiImage : Graphic
{
    const int OutlineCopies = 12;

    Wedge? wedge;
    Found<Outline> outline;

    public Sprite? Sprite { get; set; }

    /// <summary>The texture that it shows, if its sprite is one. Setting it shows a whole texture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new(value);
    }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    public bool FillsClockwise { get; set; } = true;

    /// <summary>From 0 to 1. The part that is not filled still takes the pointer.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Above 0, the pointer hits only where the picture is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Its rectangle or, on an object without one, the sprite's own size.</summary>
    public override Box Bounds => Owner.Rect?.Bounds ?? Box.Around(default, Sprite?.Size ?? default);

    /// <summary>Where the picture is drawn within its rectangle.</summary>
    internal Box PictureBox
    {
        get
        {
            var box = Bounds;
            return KeepsAspect && Sprite is { Size: var size }
                ? Box.Around(box.Centre, size / (size / box.Size).Largest())
                : box;
        }
    }

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
            Owner.GetOrAdd<UiRect>().Size = Sprite.Size;
    }

    public override bool Contains(Vector2 local) =>
        base.Contains(local) && (AlphaHitThreshold <= 0 || AlphaAt(local) >= AlphaHitThreshold);

    public override void Draw(Painter painter) => Paint(painter, Tint, outline.In(Owner));

    internal float AlphaAt(Vector2 local)
    {
        var box = PictureBox;
        return Sprite?.AlphaAt((local - box.Min) / box.Size) ?? (box.Contains(local) ? 1 : 0);
    }

    /// <summary>Whether all of the picture is drawn, and not only a part that its fill leaves.</summary>
    internal bool IsWhole => FillMethod == FillMethod.None || FillAmount >= 1;

    /// <summary>Whether it draws one whole picture and nothing else: no slices, no outline, no box of colour.</summary>
    internal bool IsOnePicture =>
        GetType() == typeof(UiImage)
        && IsWhole
        && Sprite is { } sprite
        && (sprite.Part is null || sprite.Border == Vector2.Zero)
        && outline.In(Owner) is not { Enabled: true };

    /// <summary>Draws it for its shape alone, as a mask or a hole: no tint or opacity has a say.</summary>
    internal void PaintShape(Painter painter, Matrix3x2 toWorld)
    {
        (painter.Matrix, painter.Opacity) = (toWorld, 1);
        Paint(painter, Rgba.White, outline: null);
    }

    void Paint(Painter painter, Rgba tint, Outline? outline)
    {
        bool isPartial = !IsWhole;
        if (isPartial && FillAmount <= 0)
            return;
        var box = PictureBox;
        int mark = isPartial ? ClipToFill(painter, box) : 0;
        if (Sprite is null)
            painter.FillBox(box, tint);
        else
        {
            if (outline is { Enabled: true })
                PaintOutline(painter, Sprite, box, outline);
            painter.DrawSprite(Sprite, box, tint);
        }
        if (isPartial)
            painter.Restore(mark);
    }

    void PaintOutline(Painter painter, Sprite sprite, Box box, Outline outline)
    {
        // The copies pile up, so each fades much faster than the picture over them.
        var colour = outline.Colour.WithAlpha(outline.Colour.A * MathF.Pow(Alpha * painter.Opacity, 4));
        for (int i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / OutlineCopies);
            painter.QueueSilhouette(
                sprite,
                Box.Around(box.Centre + new Vector2(cos, sin) * outline.Width, box.Size),
                colour
            );
        }
    }

    int ClipToFill(Painter painter, Box box) =>
        (FillMethod, FillOrigin) switch
        {
            (FillMethod.Radial, _) => painter.Clip(
                (wedge ??= new()).Shape(FillOrigin, FillsClockwise, FillAmount),
                box
            ),
            (FillMethod.Horizontal, FillOrigin.Right) => painter.Clip(
                box with
                {
                    Min = box.At(new(1 - FillAmount, 0)),
                }
            ),
            (FillMethod.Horizontal, _) => painter.Clip(box with { Max = box.At(new(FillAmount, 1)) }),
            (_, FillOrigin.Top) => painter.Clip(box with { Min = box.At(new(0, 1 - FillAmount)) }),
            _ => painter.Clip(box with { Max = box.At(new(1, FillAmount)) }),
        };
}
