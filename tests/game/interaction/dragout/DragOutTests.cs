/*
 * Pins how copies and tools are pulled out of a scrolling list, where a first movement across the
 * list takes something out and one along it scrolls. List builds the upright list and runs a
 * callback on each cell, by which a test can attach the component it is after. Arrivals records
 * the names of copies that reach a target and must be bound before the drag. Some frames pass
 * between building and the first press.
 */
namespace LittleLadle.Tests;

public class DragOutTests : HostTest
{
    static readonly Vector2 TopCell = new(-500, 100);
    static readonly Vector2 Table = new(300, 100);

    public DragOutTests() => Content.Install();

    /// <summary>An upright list at the left, of five cells that each lie in a holder.</summary>
    UiScrollView List(Action<SceneObject> prepare)
    {
        var list = Canvas.AddScrollView("List", new(-500, 0), new(120, 300), vertical: true, spacing: 0);
        for (int i = 0; i < 5; i++)
            prepare(Picture($"cell {i}", parent: Thing(parent: list.Content.Owner)));
        return list;
    }

    /// <summary>
    /// The returned list is live and goes on filling during the test. A copy is noted by its
    /// valueName, or by its object name if it has none.
    /// </summary>
    List<string> Arrivals(SceneObject target)
    {
        List<string> names = [];
        target
            .GetOrAdd<TriggerActivation>()
            .OnTrigger.Bind((_, copy) => names.Add(copy.Get<GameObjectInfo>()?.valueName ?? copy.Name));
        return names;
    }

    [Fact]
    public void A_pull_across_the_list_carries_a_copy_to_its_target_and_one_along_it_only_scrolls()
    {
        var target = Picture(at: Table);
        var arrivals = Arrivals(target);
        var list = Build(() => List(target.Add<ScrollViewWithDragCreateBtn>().InitItem));
        Frames();

        Press(TopCell);
        // The pointer runs past the target to x = 600, so the copy arrives on the way and not by
        // the release.
        MoveTo(Table + new Vector2(300, 0), frames: 30);
        Release();
        Assert.Equal(["cell 0"], arrivals);
        Assert.Equal(1, list.Value.Y, 0.001f);
        // A cell is 100 high, as the top one is centred 50 below the list's upper edge of 150.
        // Five make 500 in a window of 300, so a pull of 100 uses half of the 200 hidden units and
        // takes the value from 1 to about 0.5.
        Drag(TopCell, TopCell + new Vector2(0, 100));

        Assert.True(list.Value.Y < 0.6f);
        Assert.Empty(World.FindAll<DragBtn>());
    }

    [Fact]
    public void A_copy_that_is_let_go_flies_back_past_the_target_and_vanishes()
    {
        var target = Picture(at: new(-100, 100));
        var arrivals = Arrivals(target);
        Build(() => List(target.Add<ScrollViewWithDragCreateBtn>().InitItem));
        Frames();

        Press(TopCell);
        // The way out leads round the target, so it is the straight flight back from Table to
        // (-460, 100) that crosses it at (-100, 100), and that must not count as an arrival.
        foreach (var corner in new Vector2[] { new(-460, 100), new(-460, 300), new(300, 300), Table })
            MoveTo(corner);
        Release();
        var copy = Assert.Single(DragBtn.ActiveDragBtns).Owner;
        Wait(0.55f);
        AssertNear(new(-460, 100), PlaceOf(copy));
        Wait(0.2f);

        Assert.False(copy.IsAlive());
        Assert.Empty(arrivals);
    }

    [Fact]
    public void A_reporting_copy_names_itself_at_both_ends_of_its_drag_and_stays_until_its_group_is_cleared()
    {
        var diary = Thing().Add<Diary>();
        Build(() =>
        {
            var list = List(_ => { });
            var source = list.Owner.Add<ScrollViewWithDragCreateBtn2>();
            (source.dragStartMsg, source.dragEndMsg) = (new(diary.Owner, "Note"), new(diary.Owner, "Note"));
            list.Content.Owner.FindAllBelow<UiImage>().ForEach(cell => source.InitItem(cell.Owner));
            return list;
        });
        Frames();

        Drag(TopCell, Table, frames: 20);
        Drag(TopCell, Table, frames: 20);
        var copies = ScrollViewDragItem.ActiveScrollViewDragItems.ToArray();
        Assert.Equal([copies[0].Owner, copies[0].Owner, copies[1].Owner, copies[1].Owner], diary.Notes);
        AssertNear(Table, PlaceOf(copies[0].Owner));
        copies[0].groupId = "old";
        ScrollViewDragItem.ClearGroup("old");
        Frames();

        Assert.Equal([copies[1]], World.FindAll<ScrollViewDragItem>());
    }

    [Fact]
    public void The_builder_makes_a_list_that_fills_its_background_and_gives_out_copies()
    {
        var target = Picture(at: Table).Add<HitBox>(box => box.Size = new(200)).Owner;
        var arrivals = Arrivals(target);
        var builder = Build(() =>
            Thing(at: new(-500, 0))
                .Add<SampleScrollViewCreater>(builder =>
                {
                    builder.BG = Picture(at: new(0, -900), size: new(200, 400)).Rect;
                    builder.itemComponentNames = ["SampleScrollViewButton"];
                    builder.prefabComponentNames = ["DataInt", ""];
                    Picture("a", parent: builder.Owner);
                    Picture("b", parent: builder.Owner);
                    // EditorInit comes last, as it works from the fields and the two child
                    // pictures set before it.
                    builder.EditorInit();
                })
        );
        Frames(3);
        AssertNear(new(-500, 85), PlaceOf(builder.items[0]));

        Press(builder.items[0]);
        MoveTo(new(-450, 85));
        var copy = World.FindFirst<DragBtn>()!.Owner;
        // The copy carries what prefabComponentNames lists and not what itemComponentNames lists.
        Assert.Equal((true, false), (copy.Get<DataInt>() is not null, copy.Get<SampleScrollViewButton>() is not null));
        MoveTo(Table, frames: 10);

        Assert.Equal(["Prefab"], arrivals);
    }

    (UiScrollView List, DragItem Tool) ToolInList()
    {
        var list = Build(() =>
            List(cell => cell.Add<DragItem>().Owner.Add<DragItemWithScrollRectCreater>().isAutoInit = true)
        );
        Frames(2);
        return (list, list.Owner.FindBelow<DragItemWithScrollRectCreater>()!.Owner.Require<DragItem>());
    }

    [Fact]
    public void A_drag_across_the_list_frees_its_tool_each_time_and_one_along_it_never_does()
    {
        var (list, tool) = ToolInList();

        for (int round = 0; round < 2; round++)
        {
            Press(tool.Owner);
            MoveTo(PlaceOf(tool.Owner) + new Vector2(120, 30), frames: 6);
            // The first piece also goes 30 upwards and may scroll a little, so the value is taken
            // here; from now on the tool moves and the list must rest.
            float scrolled = list.Value.Y;
            MoveTo(new(300, 300), frames: 6);
            AssertNear(new(300, 300), PlaceOf(tool.Owner));
            Assert.Equal(scrolled, list.Value.Y, 0.001f);
            Release();
            Wait(0.5f);
            // Scrolled back to the top so that both rounds begin alike.
            list.Bar!.Value = 1;
        }

        Press(TopCell);
        MoveTo(TopCell + new Vector2(0, 110), frames: 6);
        // The first movement decides: once the pull has gone along the list, even 300 to the side
        // does not free the tool.
        MoveTo(TopCell + new Vector2(300, 110), frames: 6);
        Assert.False(tool.IsHeld);
        AssertNear(TopCell + new Vector2(0, 110), PlaceOf(tool.Owner));
    }

    [Theory]
    [InlineData(12, 40, 1)]
    [InlineData(16, 40, 0)]
    [InlineData(12, 50, 0)]
    public void A_short_tap_on_the_stand_in_clicks_its_tool_once(int frames, float slip, int expected)
    {
        var (list, tool) = ToolInList();
        list.Owner.FindBelow<DragItemWithScrollRect>()!.isCanClick = true;
        var clicks = Count(tool.clickEvent);

        Drag(TopCell, TopCell + new Vector2(slip, 0), frames);

        Assert.Equal(expected, clicks());
    }

    sealed class Diary : Behaviour
    {
        public readonly List<SceneObject> Notes = [];

        /// <summary>
        /// Called by its name as text through dragStartMsg and dragEndMsg, with the copy as
        /// argument, so a rename has to be made there too.
        /// </summary>
        public void Note(SceneObject copy) => Notes.Add(copy);
    }
}
