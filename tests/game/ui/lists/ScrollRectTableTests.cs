/*
 * Checks a strip of pages that turns by arrows, by dragging or in an automatic tour. Table builds
 * the whole control with the wanted number of pages, and turns collects the index from each change
 * event raised afterwards. Tests compare that list with the place of the pages, the arrows and the
 * dots.
 */
namespace LittleLadle.Tests;

public class ScrollRectTableTests : HostTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<int> turns = [];

    ScrollRectTable Table(int pages)
    {
        var table = Build(() =>
        {
            var table = Thing("Table").Add<ScrollRectTable>();
            table.content = Thing("Strip", parent: table.Owner);
            for (int i = 0; i < pages; i++)
                table.content.AddPage($"Page {i}", new(1000, 400));
            table.leftBtn = Picture(at: new(-600, 300), parent: table.Owner).Add<UiButton>();
            table.rightBtn = Picture(at: new(600, 300), parent: table.Owner).Add<UiButton>();
            (table.indexMarkParent, table.indexPrefab) = (Thing(at: new(0, -300)), Picture().AsTemplate());
            (table.lightImg, table.darkImg) = (Art.Get("ui/coin"), Art.Get("ui/guide-dot"));
            // Pages, arrows, dots and pictures are assigned before Init, which sets the table up
            // from them.
            table.Init();
            return table;
        });
        Frames();
        // Bound after the first frame, so an index change during the start isn't recorded.
        table.changeIndexEvent.Bind(turns.Add);
        return table;
    }

    static (bool, bool) Arrows(ScrollRectTable table) =>
        (MyUGUI.IsDisplay(table.leftBtn!.Owner), MyUGUI.IsDisplay(table.rightBtn!.Owner));

    [Fact]
    public void The_arrows_turn_up_to_the_last_page_and_dots_arrows_and_the_side_view_follow()
    {
        var table = Table(3);
        (table.zhuoZiView, table.showZhuoZiIndexs) = (Thing().Add<ViewItemDisplay>(), [2]);
        Assert.Equal((false, true), Arrows(table));

        // Three taps on three pages are one too many: the indexes go 1, 2, and the third tap adds
        // nothing to turns.
        for (int i = 0; i < 3; i++)
            Tap(table.rightBtn!.Owner);
        Wait(1);
        Assert.Equal((true, false), Arrows(table));
        AssertNear(Vector2.Zero, PlaceOf(table.items[2].Owner));
        Assert.Equal([table.darkImg, table.darkImg, table.lightImg], table.indexImgs.Select(dot => dot.Sprite));
        Assert.True(table.zhuoZiView.isShowing);

        // With the first page locked, the first tap goes from 2 to 1 and the second is refused,
        // hence 1, 2, 1.
        table.lockFirstPage = true;
        Tap(table.leftBtn!.Owner);
        Tap(table.leftBtn.Owner);
        Wait(1);
        Assert.Equal([1, 2, 1], turns);
        Assert.False(table.zhuoZiView.isShowing);
    }

    [Fact]
    public void A_long_pull_turns_one_page_and_a_short_one_none()
    {
        var table = Table(3);
        var requests = Count(table.items[0].moveStartEvent);

        Drag(Vector2.Zero, new(-100, 0), frames: 30);
        Wait(1);
        Assert.Empty(turns);
        // This pull covers 600 of a page width of 1000 and turns one page; the pull of 100 before
        // it turned none.
        Drag(new(300, 0), new(-300, 0), frames: 40);
        Wait(2);

        Assert.Equal([1], turns);
        Assert.Equal(1, requests());
    }

    [Fact]
    public void The_tour_runs_from_the_last_page_to_the_first_and_only_then_takes_taps()
    {
        var table = Table(4);

        table.ShowAllItem();
        AssertNear(Vector2.Zero, PlaceOf(table.items[3].Owner));
        // At 0.9 s the tour has already reported page 0 but still ignores the tap. The same tap at
        // 1 s is taken and leads to page 1.
        Wait(0.9f);
        Tap(table.rightBtn!.Owner);
        Assert.Equal([2, 1, 0], turns);
        Wait(0.1f);
        Tap(table.rightBtn.Owner);

        Assert.Equal(1, table.currentIndex);
    }

    [Fact]
    public void A_table_without_pages_says_so_and_carries_on()
    {
        var table = Table(0);

        table.ShowAllItem();
        Frames();
        Tap(table.rightBtn!.Owner);

        Assert.Empty(turns);
        // The log line starts with the name that the helper gave to the object.
        Assert.Contains("Table has no page 0.", Logged.Lines);
    }
}
