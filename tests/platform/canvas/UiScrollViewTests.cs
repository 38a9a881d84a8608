/*
 * Checks scrolling lists, their bars and the layouts that place children, by where things end up.
 * List gives a content of 1000 in a window of 300, so it can scroll by 700. Its first cell rests
 * 100 from the middle, on the left or at the top, and its distance from there is how far the list
 * has scrolled.
 */
namespace LittleLadle.Tests;

public class UiScrollViewTests : HostTest
{
    /// <summary>Ten cells of 100 in a window of 300.</summary>
    UiScrollView List(bool vertical)
    {
        var list = Build(() => Canvas.AddScrollView("List", default, new(300), vertical, spacing: 0));
        for (int i = 0; i < 10; i++)
            Picture(parent: list.Content.Owner);
        Frames();
        return list;
    }

    static SceneObject First(UiScrollView list) => list.Content.Owner.Children[0];

    [Fact]
    public void A_list_sticks_to_the_finger_glides_on_and_springs_back_from_its_end()
    {
        var list = List(vertical: false);

        Press(Vector2.Zero);
        MoveTo(new(-100, 40), frames: 10);
        AssertNear(new(-200, 0), PlaceOf(First(list)));
        Release();
        Wait(2);
        // The finger left the cell at -200, so the glide must carry it at least 100 further.
        Assert.InRange(PlaceOf(First(list)).X, -500, -300);

        Press(Vector2.Zero);
        MoveTo(new(600, 0), frames: 10);
        Assert.InRange(PlaceOf(First(list)).X, -50, 200);
        Release();
        Wait(1.5f);
        AssertNear(new(-100, 0), PlaceOf(First(list)), tolerance: 0.1f);
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_while_an_unsteady_tap_clicks_and_a_hidden_cell_is_out_of_reach()
    {
        var list = List(vertical: false);
        var clicks = list.Content.Owner.Children.Select(cell => Count(cell.Add<UiButton>().Clicked)).ToArray();

        // Cells 2 and 3 are centred at 100 and 200. The window ends at 150, so cell 3 cannot be
        // tapped; a slip of 20 on cell 2 still clicks, and a drag of 100 from cell 1 scrolls
        // instead.
        Tap(new(200, 0));
        Drag(new(100, 0), new(80, 0));
        Drag(Vector2.Zero, new(-100, 0));

        Assert.Equal([0, 0, 1, 0], clicks[..4].Select(count => count()));
    }

    [Fact]
    public void An_axis_can_be_locked_and_freed_in_mid_drag_without_a_jump()
    {
        var list = List(vertical: true);
        Press(Vector2.Zero);
        MoveTo(new(0, 50));

        list.Vertical = false;
        MoveTo(new(0, 250));
        list.Vertical = true;
        MoveTo(new(0, 270));

        // The cell starts at 100 and gains 50 before the lock and 20 after it; the 200 moved in
        // between do not count, which makes 170.
        AssertNear(new(0, 170), PlaceOf(First(list)));
    }

    [Fact]
    public void A_list_and_its_bar_follow_each_other_also_in_a_copy_that_is_switched_off()
    {
        var list = List(vertical: true);
        var bar = list.Bar!;
        bar.Handle = Picture(at: new(300, 0), parent: bar.Owner, size: new(100, 300)).AddSheet("Handle").Rect;
        List<float> reported = [];
        bar.ValueChanged.AddListener(value => reported.Add(MathF.Round(value, 2)));

        // Clamped to 0, the bottom end: the list scrolls by its full 700, from 100 to 800. The
        // later drag of 70 is a tenth of that, which takes the value from 0.5 to 0.6.
        bar.Value = -3;
        AssertNear(new(0, 800), PlaceOf(First(list)));
        Tap(new(300, 0));
        Press(Vector2.Zero);
        MoveTo(new(0, -70));
        Assert.Equal([0, 0.5f, 0.6f], reported);

        list.Owner.Active = false;
        var copy = list.Owner.Copy(Canvas).Require<UiScrollView>();
        copy.Bar!.Value = 1;
        // The copy's bar moves the copy, while the list it was made from stays at 0.6.
        AssertNear(new(1, 0.6f), new(copy.Value.Y, list.Value.Y));
    }

    [Fact]
    public void A_layout_closes_gaps_on_demand_and_leaves_a_moving_child_alone()
    {
        var grid = Thing()
            .Add<GridLayout>(grid =>
                (grid.Columns, grid.CellSize, grid.Spacing, grid.FitsChildren) = (2, new(80, 40), new(20), true)
            );
        var cells = Enumerable.Range(0, 4).Select(_ => Thing(parent: grid.Owner)).ToArray();
        cells[1].Active = false;

        grid.Resolve();
        // Two columns of 80 with 20 between them are centred at -50 and 50, rows of 40 at 30 and
        // -30. The cell that is switched off takes no place.
        Assert.Equal(
            [new(-50, 30), new(50, 30), new Vector2(-50, -30)],
            cells.Where(cell => cell.Active).Select(cell => cell.LocalPosition)
        );
        Frames();
        cells[0].LocalPosition = new(7, 7);
        Frames();
        Assert.Equal(new(7, 7), cells[0].LocalPosition);
        // One cell fewer makes the grid lay out again, which puts the moved cell back: two are
        // left, in one row 40 high.
        cells[3].DestroyNow();
        Frames();

        Assert.Equal((new Vector2(-50, 0), 40), (cells[0].LocalPosition, grid.Owner.Rect!.Size.Y));
    }

    [Fact]
    public void A_line_lays_its_children_out_again_without_allocating()
    {
        var line = Thing().Add<LineLayout>(line => line.Spacing = new(10));
        var cells = Enumerable.Range(0, 3).Select(_ => Thing(parent: line.Owner)).ToArray();
        foreach (var cell in cells)
            cell.Rect!.Size = new(40);
        cells[1].Active = false;
        Frames();

        Assert.Equal(
            0,
            Allocations.Of(() =>
            {
                cells[1].Active = !cells[1].Active;
                Frames();
            })
        );
        // Allocations.Of may run the action more than once, so the middle cell can end up on or
        // off: two steps of 40 + 10, or one.
        Assert.Equal(cells[1].Active ? 100 : 50, cells[2].LocalPosition.X - cells[0].LocalPosition.X);
    }
}
