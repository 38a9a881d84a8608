namespace LittleLadle.Platform;

/// <summary>A picture at its own size, centred on its object. It needs no canvas and takes no pointer.</summary>
public sealed class WorldSprite : Graphic
{
    public WorldSprite() => TakesPointer = false;

    public Sprite? Sprite { get; set; }

    /// <summary>Below a canvas an object's units are UI units, and elsewhere world units.</summary>
    public override Box Bounds =>
        Box.Around(
            default,
            (Sprite?.Size ?? default) / (Owner.Root.Rect is { IsScreen: true } ? 1 : Screen.UnitsPerWorldUnit)
        );

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Bounds, Tint);
    }
}
