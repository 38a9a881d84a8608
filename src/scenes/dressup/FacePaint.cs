namespace LittleLadle.Scenes;

/// <summary>Blush, eye shadow and lipstick. Each colour is a picture of the paint in its place, so no stroke can miss.</summary>
static class FacePaint
{
    /// <summary>The paint has this many pixels to a unit of the face, to stay sharp in the close-up.</summary>
    const float Fineness = 3;

    const int StrokeRadius = 54;
    const float SecondsBetweenSwishes = 0.3f;

    /// <summary>Shows the saved paintings on the girl's face, under her stickers and her features.</summary>
    public static void ShowsPaint(this SkeletalAnimPlayer girl)
    {
        foreach (var paint in Categories.Paints)
            girl.AddPaintPlace(paint).AddPainting(paint);
    }

    /// <summary>A part of the girl's face that a tool paints.</summary>
    public static ImageChange3 AddPainter(this SkeletalAnimPlayer girl, Category paint, DragItem tool)
    {
        var place = girl.AddPaintPlace(paint);
        var size = place.Rect!.Size;
        place.AsRubArea(size + new Vector2(2 * StrokeRadius));
        // Without it, the layers of the inverse mask would be as large as the screen.
        place.Add<RectMask>();
        return place.Add<ImageChange3>(painter =>
        {
            (painter.width, painter.height, painter.drawRange, painter.dragItem) = (
                (int)size.X,
                (int)size.Y,
                StrokeRadius,
                tool
            );
            painter.brushSpriteArray =
            [
                .. paint.Items.SkipLast(1).Select(colour => Art.Get($"{DrawingOf(paint)}#{colour}")),
            ];
            // A stroke takes the old paint away where it lets the new one show.
            painter.imageCanvasMask = place.AddMask("Unpainted", isInverse: false);
            painter.imageCanvas = painter.imageCanvasMask.Owner.AddPainting(paint);
            painter.brushImgMask = place.AddMask("Strokes", isInverse: true);
            painter.brushImg = painter
                .brushImgMask.Owner.AddPicture(painter.brushSpriteArray[0].Name)
                .Require<UiImage>();
        });
    }

    /// <summary>A brush with its tip at a place. The tip is under the finger while she holds it.</summary>
    public static DragItem AddBrush(this SceneObject parent, Category paint, Vector2 at)
    {
        string drawing = $"dressup/tools/{paint.Type.ToLowerInvariant()}";
        var tool = parent.AddThing($"{paint.Type} home", at).AddThing($"{paint.Type} brush");
        tool.Tagged(DressUpLayer.Class1, paint.Type);
        var picture = tool.AddProp(drawing, -Art.Point(drawing, "tip"), "tip", "handle").Touchable(margin: 10);
        picture.Add<UIJumpAnim>(hop =>
            (hop.autoStart, hop.jumpPower, hop.durationMin, hop.durationMax) = (false, 30, 0.45f, 0.45f)
        );
        tool.Add<DressUpUseToolAnim>().item = picture;
        var brush = tool.Add<DragItem>(item => item.ShakeWhenDisable = false);
        brush.dragEffect = tool.AddParticles(Recipes.Sparkle with { Area = new(60), Size = (16, 34) });
        brush.dragEffect.Owner.Off();
        tool.Add<ItemActionTrigger3>()
            .InTriggerEvent.Bind((_, _) => MyPlaySound.PlayWithInterval("brush", SecondsBetweenSwishes, brush));
        tool.Add<BrushDragItem>().checkInterval = 0;
        return brush;
    }

    static string DrawingOf(Category paint) => $"dressup/paint/{paint.Type.ToLowerInvariant()}";

    static SceneObject AddPaintPlace(this SkeletalAnimPlayer girl, Category paint)
    {
        string drawing = DrawingOf(paint);
        var place = girl.Slot(Girl.Skin)!
            .AddThing(paint.Type, -Art.Point(drawing, "face") / Fineness, Art.SizeOf(drawing));
        place.SiblingIndex = 0;
        return place.Scaled(1 / Fineness);
    }

    static UiImage AddMask(this SceneObject place, string name, bool isInverse)
    {
        var mask = place.AddThing(name, size: place.Rect!.Size);
        mask.Add<AlphaMask>().IsInverse = isInverse;
        return mask.Add<UiImage>(image => image.TakesPointer = false);
    }

    static UiImage AddPainting(this SceneObject parent, Category paint)
    {
        var size = parent.Rect!.Size;
        var painting = parent.AddThing("Painting", size: size);
        // With the dress-up's key in front, both rooms mean the same file by it.
        painting.Add<Texture2DSL>(file =>
            (file.picName, file.autoLoad) = ($"{DressUpController.UsualKey}_{paint.Type}", false)
        );
        return painting.Add<UiImage>(image =>
            (image.Texture, image.TakesPointer) = (new((int)size.X, (int)size.Y), false)
        );
    }
}
