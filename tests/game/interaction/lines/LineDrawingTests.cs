/*
 * Drags a shared pen over points and checks that lines are drawn and finish events follow and
 * that, for two of the managers, scissors come after. Line builds a row of points for the single
 * line and for the manager that takes lines in turn; the scissors test wires up its own two
 * points, rubber line and scissors. Progress is read from the image's fill or size, the finish
 * count and opacity.
 */
namespace LittleLadle.Tests;

public class LineDrawingTests : DragTest
{
    DragItem Pen => field ??= Item([], aim: detector => detector.IsTriggerInOrder = true);

    T Line<T>(int points, float y = 0, SceneObject? parent = null)
        where T : DottedLine, new()
    {
        var line = Thing("Line", new(0, y), parent);
        // The points, 200 apart, are made before the line component, which is added last and so
        // finds them as children. The image lets the pointer through so that it cannot cover a
        // point.
        for (int i = 0; i < points; i++)
            Thing(at: new(200 * i, 0), parent: line).Add<DrawPointAnim>(point => point.frameGO = Thing("Frame"));
        return line.Add<T>(drawn => drawn.lineImg = Thing().Add<UiImage>(image => image.TakesPointer = false));
    }

    [Theory]
    [InlineData(new[] { 0, 0.5f, 1 })]
    [InlineData(new[] { 1f })]
    public void A_line_fills_from_point_to_point_and_finishes_at_the_last(float[] fills)
    {
        // One fill is expected per point: the first of three has no stretch behind it and leaves
        // 0, the second 0.5, the third 1. A single point is also the last, so it fills at once.
        var line = Line<DragDrawCurve>(fills.Length);
        line.dragItem = Pen;
        var finished = Count(line.finEvent);
        line.Play();

        Press(Home);
        foreach (var (i, point) in line.drawPointAnims.Index())
        {
            Assert.True(point.frameGO.Active);
            Assert.Equal(0, finished());
            MoveTo(point.Owner);
            Wait(0.2f);
            Assert.Equal(fills[i], line.lineImg.FillAmount);
        }
        Assert.Equal(1, finished());
    }

    [Fact]
    public void One_pen_draws_the_lines_in_turn_and_is_put_away_also_in_a_second_round()
    {
        var (picture, slot) = (Thing("Picture"), Pen.Owner.Parent!);
        DragDrawLine[] lines = [Line<DragDrawLine>(2, 200, picture), Line<DragDrawLine>(2, -200, picture)];
        var manager = picture.Add<DragDrawLineManager>(manager => manager.dragItem = Pen);
        var finished = Count(manager.finEvent);

        for (int round = 1; round <= 2; round++)
        {
            manager.Play();
            Wait(0.2f);
            Press(Pen.Owner);
            foreach (var point in lines.SelectMany(line => line.GetPosArray()))
            {
                // The count stays at round - 1 until both lines, four points in all, are done; the
                // second round shows that Play starts them afresh.
                Assert.Equal(round - 1, finished());
                MoveTo(point);
                Wait(0.2f);
            }
            Release();
            Wait(0.5f);
            Assert.Equal(round, finished());
            AssertNear(PlaceOf(slot), PlaceOf(Pen.Owner));
        }
    }

    [Theory]
    [InlineData(typeof(DragDrawLineManager2), 0.8f, 2)]
    [InlineData(typeof(DragDrawLineManager3), 2, 4)]
    public void Scissors_follow_each_stretch_that_the_pen_has_drawn(Type kind, float seconds, int snips)
    {
        var game = (DrawThenCut)Thing().Add(kind);
        var scissors = Thing().Add<JianDaoCtrl>(blades => (blades.item1, blades.item2) = (Thing(), Thing()));
        var rubber = Thing()
            .Add<DrawLineManager>(line => (line.image, line.isShowing) = (Thing().Add<UiImage>(), true));
        game.pointArray = [Thing(at: new(0, 200), parent: game.Owner), Thing(at: new(300, 200), parent: game.Owner)];
        Array.ForEach(game.pointArray, point => point.Add<DragDrawLineItemAnim>());
        (game.displayArray, game.jianDaoMoveSlot, game.drawLineManager) = ([Thing()], scissors.Owner, rubber);
        (game as DragDrawLineManager2)?.jianDaoCtrl = scissors;
        (game as DragDrawLineManager3)?.dragItemAnimCtrl = scissors.Owner;
        // Add has already brought the component to life, so it is disabled while these fields are
        // set; enabling it then finds the pen, its slot and the rubber's end in place.
        game.Enabled = false;
        (game.dragItem, game.dragItemSlot, rubber.endPos) = (Pen, Thing("Slot", Nowhere), Pen.Owner);
        game.Enabled = true;
        var finished = Count(game.finEvent);
        Frames();
        game.Play();

        Carry(Pen, game.pointArray[0]);
        Wait(0.2f);
        MoveTo(new Vector2(0, 80));
        // From the point at y 200 to the pen at 80 the rubber is 120 long, and its centre lies
        // half way, at 140.
        Assert.Equal(120, rubber.image.Owner.Rect!.Size.Y, 0.01f);
        AssertNear(new(0, 140), PlaceOf(rubber.image.Owner));

        MoveTo(game.pointArray[1]);
        Wait(seconds - 0.1f);
        Assert.Equal((0, 0), (AlphaOf(Pen.Owner), AlphaOf(game.displayArray[0])));
        Wait(0.7f);
        Assert.Equal((1, 1, snips), (AlphaOf(game.displayArray[0]), finished(), TimesPlayed("剪子")));
        AssertNear(Nowhere, PlaceOf(Pen.Owner));
    }
}
