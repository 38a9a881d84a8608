using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>Words in a rectangle, in the colour of the tint. An <see cref="Outline"/> beside it rims them.</summary>
public sealed class UiText : Graphic
{
    const float SmallestFontSize = 12;
    const float ShrinkStep = 0.94f;

    (string, float, Vector2, bool, bool) laidOutFor;
    (TextLayout, float, int) shapedFor;
    TextLayout? layout;
    SKTextBlob? shaped;

    public UiText() => (Tint, TakesPointer) = (Rgba.Hex("#6b3f2a"), false);

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 36;

    /// <summary>Where the words sit, as fractions of the rectangle: (0, 1) is top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>Uses a smaller size where <see cref="FontSize"/> would not fit the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>How many characters show. The hidden ones keep their room, so typing moves nothing.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size in use, after shrinking.</summary>
    public float ShownFontSize => Layout().FontSize;

    /// <summary>The room that the words take as they are shown.</summary>
    public Vector2 TextSize => Layout().Size;

    public bool Overflows => !Fits(Layout(), Bounds.Size);

    public override void Draw(Painter painter)
    {
        var lines = Layout();
        Shape(lines);
        if (shaped is null)
            return;
        var topLeft = Bounds.At(Alignment) + lines.Size * new Vector2(-Alignment.X, 1 - Alignment.Y);
        if (Owner.Get<Outline>() is { Enabled: true } outline)
            painter.DrawText(shaped, topLeft, outline.Colour.WithAlpha(outline.Colour.A * Alpha), 2 * outline.Width);
        painter.DrawText(shaped, topLeft, Tint);
    }

    protected override void OnDestroy()
    {
        shaped?.Dispose();
        shaped = null;
    }

    TextLayout Layout()
    {
        var room = Bounds.Size;
        if (layout is not null && laidOutFor == (Text, FontSize, room, Wraps, ShrinksToFit))
            return layout;
        laidOutFor = (Text, FontSize, room, Wraps, ShrinksToFit);
        Happenings.CountSpawn();
        bool hasRoom = room.X > 0;
        float width = Wraps && hasRoom ? room.X : float.PositiveInfinity;
        layout = new(Text, FontSize, width);
        while (ShrinksToFit && hasRoom && !Fits(layout, room) && layout.FontSize * ShrinkStep >= SmallestFontSize)
            layout = new(Text, layout.FontSize * ShrinkStep, width);
        // Shaped with the layout, so that a label laid out early, say to be measured, and shown only later, as it
        // slides or fades in, has nothing left to make in that frame.
        Shape(layout);
        return layout;
    }

    void Shape(TextLayout lines)
    {
        if (shapedFor == (lines, Alignment.X, VisibleCharacters))
            return;
        shapedFor = (lines, Alignment.X, VisibleCharacters);
        shaped?.Dispose();
        shaped = lines.Shape(Alignment.X, VisibleCharacters);
    }

    static bool Fits(TextLayout lines, Vector2 room) =>
        !lines.CutsAWord && lines.Size.X <= room.X && lines.Size.Y <= room.Y;
}
