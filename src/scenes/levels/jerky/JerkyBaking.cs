/*
 * Assembles the step in which meat is tipped onto a tray, spread, glazed and baked. The stages
 * share one tray object: its "Raw" child holds the heap, the spread sheet and the glaze, while the
 * baked and burnt pictures lie beside that child. AddSpreading turns the heap into the sheet as
 * the spoon works, and AddBrushing uncovers the glaze through a mask. When the brushing finishes,
 * the tray's holder moves aside and shrinks to make room for the oven.
 */
namespace LittleLadle.Scenes;

/// <summary>The tray with its bowl of meat, the spoon, the honey and its brush, and the oven.</summary>
static class JerkyBaking
{
    const string Tray = "jerky/tray";
    const string Bowl = "jerky/small-bowl";
    const string Brush = "jerky/brush";

    /// <summary>The tray makes room for the oven.</summary>
    const float AsideScale = 0.69f;

    static readonly Vector2 AsidePlace = Ovens.TinPlace - new Vector2(28, 28);
    static readonly Vector2 SheetSize = new(480, 190);

    public static Lv5_3Game AddJerkyBaking(this LevelManager level)
    {
        var step = level.AddStep<Lv5_3Game>("Baking", JerkyScene.Kitchen);
        var stage = step.Owner;
        var chef = stage.AddChef();
        step.AddOven(tinScale: 0.67f);

        // The drop target kaoXiangContent is read at once, so it has to be set on the step before
        // this line runs.
        step.kaoPan = stage.AddDraggable(Tray, new(-110, -165), "tray").Reach(Ovens.Reach).To(step.kaoXiangContent);
        var tray = step.kaoPan.Owner.Leaves(DisplayAnimType.Scale);
        // The holder is what gets scaled and later moved, which leaves the tray's own local
        // position to the dragging.
        var slot = step.muJuSlot = tray.Parent!.Scaled(1.1f);
        var raw = step.danGaoDisplay0 = tray.AddThing("Raw");
        var (spread, heap) = (raw.AddPicture($"{Tray}#spread").Faded(), raw.AddPicture($"{Tray}#heap").Faded());
        step.danGaoDisplay1 = tray.AddPicture($"{Tray}#baked");
        step.danGaoDisplay2 = tray.AddPicture($"{Tray}#burnt");

        // The tray is wrapped as a Vessel by hand, with the raw meat as its contents, so that the
        // bowl can pour into it.
        var vessel = new Vessel(tray, raw, tray.AddThing("Tools"), Art.Point(Tray, "centre"));
        var clumps = Pour.Pieces(size: 66, perSecond: 22, $"{Bowl}#clump") with { Tilt = 70, Sound = "put-down" };
        step.wan = stage
            .AddPourable(Bowl, new(440, -190), vessel, clumps, heap, "meat", "back", "meat", "front")
            .Appearing();
        step.shaoZi = stage.AddSpreading(raw, heap, spread);
        // Sets step.brush, which the two bindings below and the chef's praise read.
        step.AddBrushing(raw);
        step.brush.finEvent.Bind(() => slot.TweenLocalPosition(AsidePlace, Ovens.AsideSeconds));
        step.brush.finEvent.Bind(() => slot.TweenScale(AsideScale, Ovens.AsideSeconds));

        // Uses the same place and scale as the two tweens above, so change them together through
        // the constants.
        step.liziPos = step.kaoPanNaChuPos = stage.AddPlace("Cooling", AsidePlace).Scaled(AsideScale);
        chef.Praises(step, step.shaoZi, step.brush);
        return step;
    }

    static DragWithFloatValue2 AddSpreading(
        this SceneObject stage,
        SceneObject raw,
        SceneObject heap,
        SceneObject spread
    )
    {
        const float StrokeSeconds = 0.25f;
        var panel = stage.AddThing("Spreading").Appears(DisplayAnimType.MoveRight);
        // The rubbing area is a fifth larger than the sheet, 576 by 228, so strokes just past the
        // rim still count.
        var area = raw.AddRubArea("Meat", default, SheetSize * 1.2f);
        var spoon = panel.AddRubTool("Spoon", Stirring.Spoon, new(380, -235), Art.Point(Stirring.Spoon, "tip"), area);
        spoon.This.Turned(-50);
        return panel.Add<DragWithFloatValue2>(spreading =>
        {
            spoon.Fills(spreading, seconds: 3, "11搅拌");
            (spreading.displayItems, spreading.hideItems) = ([spread.Scaled(0.5f)], [heap]);
            // Starts from the 0.5 that the sheet was scaled to above, so there is no jump. At done
            // = 0.5 the sheet is at 0.75 and the heap is at (1.25, 0.75), wider and flatter.
            spreading.valueChangeEvent.Bind(done => spread.TweenScale(float.Lerp(0.5f, 1, done), StrokeSeconds));
            spreading.valueChangeEvent.Bind(done =>
                heap.TweenScale(new Vector2(1 + done / 2, 1 - done / 2), StrokeSeconds)
            );
        });
    }

    static void AddBrushing(this Lv5_3Game step, SceneObject raw)
    {
        var glaze = Art.Get($"{Tray}#glaze");
        // Rounded first because the paint size below is cast to int, which would cut 479.6 down to
        // 479.
        var size = Vector2.Round(glaze.Size);
        var area = raw.AddRubArea("Glaze", glaze.Offset, size);
        area.Add<UiImage>(map => map.TakesPointer = false);
        // The area already sits at the glaze's offset, so the picture is shifted back by it to
        // line up with the tray.
        area.Add<AlphaMask>().Owner.AddPicture(glaze.Name, -glaze.Offset);
        area.Add<ImageChange2>(paint =>
        {
            (paint.width, paint.height, paint.drawRange) = ((int)size.X, (int)size.Y, 62);
            (paint.completionStandard, paint.showProgressBar) = (0.8f, true);
        });

        var panel = step.Owner.AddThing("Brushing").Appears(DisplayAnimType.MoveRight);
        step.shuaZiView = panel.View();
        panel.AddPicture("jerky/honey", new(450, -275));
        var brush = panel.AddRubTool("Brush", Brush, new(450, -225), Art.Point(Brush, "tip"), area);
        (brush.triggerSound, brush.checkDistance) = ("brush", 8);
        // The brush object is both the start button and the dragged item of this target.
        step.brush = panel.AddTarget<BrushChangeImage>("Brush step");
        (step.brush.StartBtn, step.brush.BrushDragItem, step.brush.ImageTrigger) = (brush.Owner, brush.Owner, area);
    }
}
