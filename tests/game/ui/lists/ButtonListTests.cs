/*
 * Checks how scrolling lists fill, size and scroll their cells. List builds a view of 300 by 300
 * with one cell for each height given, and Heights reads the sizes back in child order. Frames
 * must pass before the checks, as the lists set up their cells after they are created.
 */
namespace LittleLadle.Tests;

public class ButtonListTests : HostTest
{
    SampleScrollView2 List(params float[] heights)
    {
        // Spacing is 0, so the content is exactly as high as its cells together.
        var view = Canvas.AddScrollView("List", default, new(300), vertical: true, spacing: 0);
        foreach (float height in heights)
            Picture(parent: view.Content.Owner, size: new(100, height)).Add<DressUpDataItem>();
        return view.Owner.Add<SampleScrollView2>();
    }

    static IEnumerable<float> Heights(ButtonList list) => list.content.Children.Select(cell => cell.Rect!.Size.Y);

    [Fact]
    public void The_plain_list_fills_itself_with_packs_shows_its_bottom_and_scrolls_all_the_way_up()
    {
        ScrollViews.Install();
        var list = GameObjectTools.CreateEntity(SampleScrollView.EmptyTemplate, Canvas)!.Require<SampleScrollView>();
        (list.dataParent, list.btnWidth, list.btnHeight) = (Thing().Off(), 150, 250);
        Picture("Old", parent: list.content);
        for (int i = 0; i < 4; i++)
            Picture($"Item {i}", parent: list.dataParent).Add<SampleScrollViewButton>();
        Assert.False(MyUGUI.IsDisplay(list.Owner));

        Frames(3);
        var items = list.content.FindAllBelow<UiImage>().ConvertAll(image => image.Owner);
        list.InitWithData(items);
        Assert.Equal([250, 250, 250, 250], Heights(list));
        Assert.True(MyUGUI.IsDisplay(list.Owner));
        // A cell is 250 high, so the last one reaches from -50 down to -300, the lower edge of the
        // view. After ToTop the first cell ends at 175 + 125 = 300, the upper edge.
        AssertNear(new(0, -175), PlaceOf(items[3]));

        // Scrolling is off from here, so finding it on at the end shows that the steps below
        // enabled it again.
        list.scrollRect.Enabled = false;
        Tap(new(500, 0));
        list.duration = 0.51f;
        list.ToTop();
        Wait(1);
        AssertNear(new(0, 175), PlaceOf(items[0]));
        Assert.True(list.scrollRect.Enabled);
    }

    [Fact]
    public void The_jump_buttons_scroll_to_the_ends_and_each_hides_at_its_own()
    {
        var list = List(400, 400);
        (list.moveTopBtn, list.moveBottomBtn) = (
            Picture(at: new(300, 100)).Add<UiButton>(),
            Picture(at: new(300, -100)).Add<UiButton>()
        );
        Frames(2);
        Assert.Equal((false, true), Shown());

        Tap(list.moveBottomBtn.Owner);
        // At 0.25 s the list is between its ends, so both buttons show; by 0.55 s it has arrived.
        Wait(0.25f);
        Assert.Equal((true, true), Shown());
        Wait(0.3f);

        Assert.Equal((true, false), Shown());
        Assert.Equal(0, list.scrollRect.Value.Y, 0.001f);

        (bool, bool) Shown() => (list.moveTopBtn.Owner.Active, list.moveBottomBtn.Owner.Active);
    }

    [Fact]
    public void Cells_are_padded_at_the_start_and_stretched_on_request_to_fill_the_list()
    {
        var list = List(50, 65, 120);
        list.padding = 10;
        Frames();
        Assert.Equal([70, 75, 130], Heights(list));

        Assert.True(list.UpdateItemHeight());
        // The cells add up to 70 + 75 + 130 = 275, less than the 300 of the view, so those under
        // 300 / 3 = 100 grow to 100 and the 130 stays.
        Assert.Equal([100, 100, 130], Heights(list));
        list.autoHeight = true;
        Assert.False(list.UpdateItemHeight());
        Assert.Equal([300, 300, 300], Heights(list));
    }
}
