/*
 * Covers the type that is painted with a brush instead of worn as a piece. VisitWithBrush sets up
 * one canvas, one brush and two colours, "a" green and "b" blue, and the buttons of Hat choose
 * between the colours. The picture is kept as lips.png in the data folder: finishing writes it,
 * and the next visit reads it back.
 */
namespace LittleLadle.Tests;

public class MakeUpTests : DressUpTest
{
    static readonly Vector2 Face = new(-450, -150);
    static readonly Vector2 Tool = new(-450, -310);

    [Fact]
    public void A_brush_opens_its_colours_paints_with_the_chosen_one_and_counts_for_no_gate()
    {
        var canvas = VisitWithBrush();
        Model.dressUpChangeEvent.Bind((_, _) => Assert.Fail("A colour is no change."));
        Tap(Tool);
        // The colours open a moment after the tap, so the type is read only after the wait.
        Wait(0.7f);
        Assert.Equal("Hat", Model.currentTypeName);

        Choose("Hat b");
        // The brush jumps when it gets a new colour. The wait after this lets it come to rest
        // before it is dragged from its place.
        Assert.NotNull(canvas.dragItem.Owner.Require<UIJumpAnim>().tweener);
        Wait(0.5f);
        Drag(Tool, Face, frames: 30);
        TapFinish();

        AssertColour(Blue, canvas.imageCanvas.Texture![50, 30]);
        // The paint lies on the canvas and not in a piece, so the outfit still reads as if no hat
        // had been chosen.
        Assert.Equal("Top a Hat Clear", Seen);
        Assert.True(Folders.Data.Exists("lips.png"));
    }

    [Fact]
    public void A_painting_of_an_earlier_visit_comes_back_and_can_be_cleared()
    {
        // Written before the visit, because the canvas takes up its stored picture while the visit
        // is set up.
        Folders.Data.Write("lips.png", Plain(Blue).ToPng());
        var canvas = VisitWithBrush();
        AssertColour(Blue, canvas.imageCanvas.Texture![50, 30]);

        Choose("Hat", "Hat Clear");
        // Clearing makes the pixel transparent; it does not paint it over with another colour.
        Assert.Equal(0, canvas.imageCanvas.Texture![50, 30].A);
    }

    [Fact]
    public void A_brush_in_a_list_opens_its_colours_through_its_stand_in()
    {
        VisitWithBrush(canvas => canvas.dragItem.Owner.Add<DragItemWithScrollRectCreater>());
        Press(Tool);
        Assert.Equal(("Hat", true), (Model.currentTypeName, World.FindFirst<DragItemWithScrollRect>()!.isPlaying));
    }

    /// <summary>
    /// The canvas goes by the name of its object, here "yanying". An item tagged "yanying2" reaches
    /// the same canvas, where "b" picks index 1 of the brush sprites. ClearType for that second tag
    /// must leave the stored blue alone.
    /// </summary>
    [Fact]
    public void The_second_eye_shadow_paints_on_the_canvas_of_the_first_but_does_not_clear_it()
    {
        Folders.Data.Write("lips.png", Plain(Blue).ToPng());
        var canvas = VisitWithBrush(canvas => canvas.Owner.Name = "yanying");
        var second = Tag(Thing(), "yanying2", "b");

        Model.ChangeItem(second, displayAnim: false);
        Model.ClearType(second);

        Assert.Equal(1, canvas.colorImgIndex);
        AssertColour(Blue, canvas.imageCanvas.Texture![50, 30]);
    }

    /// <summary>The type "Hat" is painted, on a canvas that has no picture of its own.</summary>
    ImageChange3 VisitWithBrush(Action<ImageChange3>? setUp = null) =>
        Visit<DressUpSystemCreate3>(model =>
        {
            var place = Picture("Hat", Face, model.Owner).AsRubArea(new(100));
            place.Add<Texture2DSL>().picName = "lips";
            var tool = Picture("Brush", parent: Thing(at: Tool));
            Tag(tool, "Hat");
            tool.Add<DressUpUseToolAnim>().item = tool;
            var canvas = place.Add<ImageChange3>(canvas => canvas.width = canvas.height = 100);
            (canvas.imageCanvas, canvas.brushImg, canvas.dragItem) = (
                place.Require<UiImage>(),
                Thing().Off().Add<UiImage>(),
                tool.Add<DragItem>()
            );
            canvas.brushSpriteArray = [new(Plain(Green), "a"), new(Plain(Blue), "b")];
            tool.Add<ItemActionTrigger3>();
            tool.Add<BrushDragItem>();
            // Only now is the canvas complete. A test's own set-up runs after this and can still
            // rename it or add to its brush.
            model.brushChangeList = [canvas];
            setUp?.Invoke(canvas);
        }).brushChangeList[0]!;
}
