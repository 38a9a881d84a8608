/*
 * Paints on a canvas with ImageChange3 and checks the colours seen, the pixels of its mask and
 * what is logged. Painter builds canvas, mask, brush picture and tool and starts play; Paint then
 * drags the tool across at one height. Painting lowers the mask's alpha, and because the mask is
 * inverse the brush picture under it shows there, so white means untouched.
 */
namespace LittleLadle.Tests;

public sealed class BrushTests : HostTest
{
    const int Side = 200;

    readonly Sprite face = new(Plain(Rgba.White, Side, Side));

    [Fact]
    public void A_stroke_paints_exactly_the_pixels_within_reach_of_its_segment()
    {
        var painter = Painter();
        (Point, Point)[] strokes =
        [
            (new(100, 100), new(100, 100)),
            (new(150, 60), new(20, 60)),
            (new(70, 10), new(70, 190)),
            (new(30, 170), new(180, 151)),
            (new(-50, -40), new(260, 190)),
            (new(400, 20), new(300, 90)),
        ];
        // The strokes cover a dot, both axes, a slant, one that starts and ends outside the
        // picture, and one that never comes within 30 pixels of it and must leave all of it at
        // 255.
        foreach (var (start, end) in strokes)
        {
            // Init clears the mask again; without it the previous stroke would still count.
            painter.Init();
            painter.DisplayOriginColor(WorldOf(start), WorldOf(end));
            for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
            {
                float distance = MathVector2.PointToLineDistanceSegment(new Point(x, y), start, end);
                // Rounding may put a pixel at distance 30 on either side, so those within 0.01 are
                // skipped. A dot gets no such leeway, and its rim must be painted.
                bool isOnTheEdge = start != end && MathF.Abs(distance - 30) < 0.01f;
                if (!isOnTheEdge)
                    Assert.Equal(distance <= 30 ? 1 : 255, painter.canvasMaskTexture2D!.Row(y)[x].A);
            }
        }

        // The picture's centre is the origin and 100 pixels make one unit: pixel (150, 60) becomes
        // (0.5, -0.4).
        static Vector2 WorldOf(Point pixel) => new Vector2(pixel.x - Side / 2, pixel.y - Side / 2) / 100;
    }

    [Fact]
    public void Each_brush_keeps_its_strokes_and_clearing_brings_back_the_untouched_picture()
    {
        var painter = Painter();
        Paint(painter, y: 60);
        AssertSeen((-50, 60, Red), (90, 60, Red), (0, 0, Rgba.White));

        painter.ChangeBrush("blue");
        // An unknown name must leave the blue brush chosen, which the next stroke shows. "blue"
        // itself finds the sprite named "paints#blue".
        painter.ChangeBrush("no such brush");
        Paint(painter, y: -60);
        AssertSeen((0, 60, Red), (0, -60, Blue), (0, 0, Rgba.White));
        painter.ChangeBrushTest();
        AssertSeen((0, 60, Red), (0, -60, Blue));

        painter.DisplayDef();
        AssertSeen((0, 60, Rgba.White), (0, -60, Rgba.White));
    }

    [Fact]
    public void A_saved_painting_comes_back_in_the_next_run_and_can_still_be_cleared()
    {
        var painter = Painter();
        // Without a key Save only logs that Texture2DSL is missing, as the next test shows.
        painter.SetSaveKey("Test");
        Paint(painter, y: 0);
        painter.Save();
        Assert.Contains("保存成功", Logged.Lines);
        Restart();

        painter = Painter(canvas => canvas.Add<Texture2DSL>());
        AssertSeen((0, 0, Red));
        painter.DisplayDef();
        AssertSeen((0, 0, Rgba.White));
    }

    [Fact]
    public void Success_is_logged_only_when_there_was_one()
    {
        var painter = Painter();
        painter.Save();
        Assert.Contains("缺少Texture2DSL", Logged.Lines);
        painter.SetSaveKey("Face");
        // Nothing has been stored for this Load, and the Save below has no sprite to store, so
        // neither may log success.
        painter.Load();
        painter.imageCanvas.Sprite = null;
        painter.Save();
        Assert.DoesNotContain(Logged.Lines, line => line.EndsWith("成功"));
    }

    [Fact]
    public void Without_brushes_the_tool_still_works_and_nothing_breaks()
    {
        var painter = Painter();
        painter.brushSpriteArray = [];
        painter.Play();
        TakeError("没有设置画刷颜色");
        Paint(painter, y: 0);
        painter.ChangeBrushTest();
        painter.ChangeBrush(0);
        painter.AddTexture2Canvas();
        Assert.True(painter.dragItem.IsReady);
    }

    ImageChange3 Painter(Action<SceneObject>? addToCanvas = null)
    {
        var painter = Build(() =>
        {
            var (canvas, mask) = (Patch(Rgba.White, side: Side), Patch(Rgba.White, side: Side));
            canvas.Sprite = face;
            addToCanvas?.Invoke(canvas.Owner);
            canvas.Owner.Add<TriggerActivation>().EditorInit();
            mask.Owner.Add<AlphaMask>().IsInverse = true;
            var painter = canvas.Owner.Add<ImageChange3>(painter => painter.width = painter.height = Side);
            (painter.imageCanvas, painter.imageCanvasMask) = (canvas, mask);
            painter.brushImg = Patch(Rgba.White, parent: mask.Owner, side: Side);
            painter.brushSpriteArray =
            [
                new(Plain(Red, Side, Side), "red"),
                new(Plain(Blue, Side, Side), "paints#blue"),
            ];
            var tool = Picture("Brush", new(-400, 0));
            painter.dragItem = tool.Add<DragItem>();
            tool.Add<ItemActionTrigger3>();
            tool.Add<BrushDragItem>();
            return painter;
        });
        Frames();
        painter.Play();
        return painter;
    }

    /// <summary>Carries the brush in from the left and out at the right, and lets it fly home.</summary>
    void Paint(ImageChange3 painter, float y)
    {
        Press(painter.dragItem.Owner);
        MoveTo(new Vector2(-200, y), 10);
        MoveTo(new Vector2(200, y), 30);
        Release();
        Wait(0.5f);
    }
}
