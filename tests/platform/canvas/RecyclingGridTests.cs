/*
 * Checks a grid that shows long lists with a few reused cells, by the name of the cell under a
 * fixed point. Grid builds a window of 300 by 300 with three cells of 100 to a line, Fill names
 * each cell after its index, and Corner reads the name in the window's top left cell.
 */
namespace LittleLadle.Tests;

public class RecyclingGridTests : HostTest
{
    Numbers Grid(int count, bool sideways = false)
    {
        var view = Build(() => Canvas.AddScrollView("Grid", default, new(300), vertical: !sideways));
        // The list's own layout would move the cells that the grid places.
        view.Content.Owner.Require<LineLayout>().DestroyNow();
        var grid = view.Owner.Add<Numbers>();
        grid.CellTemplate = Picture().Add<UiButton>().Owner.AsTemplate();
        (grid.Total, grid.CellsPerLine, grid.RunsSideways) = (count, 3, sideways);
        Frames();
        return grid;
    }

    static string? Corner() => PointerRouter.TakerAt(Screen.Size / 2 + new Vector2(-100, 100))?.Name;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_list_jumps_and_glides_to_an_item_with_only_a_few_cells(bool sideways)
    {
        var grid = Grid(3000, sideways);
        Assert.Equal("0", Corner());

        grid.JumpTo(2999);
        // The last three lines, 2991 to 2999, fill the window, so the first of them is at the
        // corner.
        Assert.Equal("2991", Corner());
        grid.ScrollTo(30, 0.5f);
        // The glide to 30 is still under way, so this request is turned down.
        grid.ScrollTo(600, 0.1f, replacesRunning: false);
        Wait(0.6f);

        Assert.Equal("30", Corner());
        // Nine cells fill the window; the rest is room for spare ones, counted even when switched
        // off.
        Assert.InRange(grid.Owner.FindAllBelow<UiButton>(inactiveToo: true).Count, 9, 21);
    }

    [Fact]
    public void A_click_may_refill_it_with_fewer_and_larger_cells_and_an_empty_one_takes_any_request()
    {
        var grid = Grid(300);
        grid.JumpTo(150);
        grid.OnClick = () =>
        {
            grid.Total = 2;
            grid.CellTemplate.Add<LayoutWish>().PreferredHeight = 200;
            grid.Refill();
        };

        Tap(Vector2.Zero);
        Assert.Equal(("0", 2), (Corner(), grid.Owner.FindAllBelow<UiButton>().Count));
        Assert.Equal(new(100, 200), grid.HolderOf(1)!.Root.Rect!.Size);

        grid.Total = 0;
        grid.Refill();
        grid.JumpTo(-1);
        grid.ScrollTo(0, 0);
        Frames();
        Assert.Null(Corner());
    }

    sealed class Numbers : RecyclingGrid<CellHolder>
    {
        public int Total;
        public Action OnClick = () => { };

        public override int Count => Total;

        protected override void Fill(CellHolder holder)
        {
            holder.Root.Name = $"{holder.Index}";
            // The listener looks up OnClick when the click comes, so a test can set it after the
            // cells are filled.
            holder.Root.Require<UiButton>().Clicked.ChangeListener(() => OnClick());
        }
    }
}
