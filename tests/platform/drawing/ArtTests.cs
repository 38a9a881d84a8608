/*
 * Checks pictures cut from a drawing, how they are shown, and when their rasterised form is made
 * and let go. A name can pick a group with #, leave one out with ! and trade colours with ~. Show
 * puts a group where it lies in the drawing, so AssertSeen can probe the drawing's own
 * coordinates, measured from its middle. The later tests read RasterisedCount and RasterisedBytes,
 * which change as scenes load and frames are captured.
 */
namespace LittleLadle.Tests;

public sealed class ArtTests : HostTest
{
    [Theory]
    [InlineData("", 200, 100, 0, 0)]
    [InlineData("#square", 42, 42, -70, 20)]
    [InlineData("#disc", 42, 42, -10, 20)]
    [InlineData("#pair", 102, 42, -40, 20)]
    [InlineData("#pair!square", 42, 42, -10, 20)]
    [InlineData("#hidden", 42, 42, 70, -20)]
    [InlineData("#clipped", 22, 51, 30, -24.5f)]
    public void A_group_is_as_large_as_what_it_draws_and_knows_its_place(
        string part,
        float width,
        float height,
        float x,
        float y
    )
    {
        var sprite = Art.Get("fixtures/shapes" + part);
        // The sizes hold a margin of one on each side: the square of 40 gives 42. The clipped
        // group ends at the drawing's lower edge and has no margin there, so it reaches from 1 to
        // -50, 51 high, with its middle at -24.5.
        Assert.Equal((new Vector2(width, height), new Vector2(x, y)), (sprite.Size, sprite.Offset));
    }

    [Fact]
    public void Groups_line_up_with_the_whole_drawing_and_keep_what_they_inherit_or_refer_to()
    {
        var whole = Show("fixtures/shapes!disc");
        AssertSeen((-70, 20, Red), (-10, 20, Nothing), (70, -20, Nothing), (30, -20, Green), (30, 20, Nothing));

        whole.Owner.DestroyNow();
        foreach (string group in new[] { "square", "hidden", "clipped" })
            Show("fixtures/shapes#" + group);
        // The square's left edge is at -90, between the first two probes. The hidden group, absent
        // from the whole drawing, does show when asked for by name.
        AssertSeen((-89, 39, Red), (-92, 39, Nothing), (70, -20, Red), (30, -1, Green), (30, 1, Nothing));
        Assert.Equal(new(-50, 40), Art.Point("fixtures/shapes#disc", "corner"));
    }

    [Fact]
    public void Recoloured_colours_trade_places_and_what_they_inherit_changes_too()
    {
        Show("fixtures/shapes#pair~ff0000=0000ff~0000FF=ff0000");
        Show("fixtures/shapes#clipped~ff0000=0000ff");
        // Both trades start from the colours as drawn; one after the other, they would turn the
        // red square blue and then red again.
        AssertSeen((-70, 20, Blue), (-10, 20, Red), (30, -20, Green));
    }

    [Theory]
    [InlineData("fixtures/none")]
    [InlineData("fixtures/shapes#none")]
    [InlineData("fixtures/shapes!none")]
    [InlineData("fixtures/shapes#pair~f00=00f")]
    public void A_missing_picture_is_an_error_and_shows_nothing(string name)
    {
        Show(name);
        TakeError(name);
        AssertSeen((0, 0, Nothing));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 1)]
    public void An_edge_stays_sharp_when_the_picture_or_the_window_grows(float window, float zoom)
    {
        var square = Show("fixtures/shapes#square").Owner;
        square.LocalPosition = Vector2.Zero;
        // Captured once at the first size, so that there is an earlier picture which the larger
        // one must not be stretched from.
        Renderer.Capture();

        Screen.WindowPixels = Screen.StageSize * window;
        square.LocalScale = new(zoom);
        var frame = Renderer.Capture(window);
        // The square reaches 20 units from the middle: 60 pixels in a window of 3, 120 at a zoom
        // of 6. The last pixel inside must be plain red and the next one empty.
        int edge = frame.Width / 2 + (int)(20 * window * zoom);
        AssertColour(Red, frame[edge - 1, frame.Height / 2]);
        AssertColour(Nothing, frame[edge, frame.Height / 2]);
    }

    [Fact]
    public void A_loading_scene_waits_for_its_pictures_and_the_old_ones_are_let_go()
    {
        SceneCatalog.Add("Two", () => Array.ForEach(["fixtures/shapes#disc", "fixtures/frame"], name => Art.Get(name)));
        SceneCatalog.Add("One", () => Art.Get("fixtures/shapes"));
        SceneDirector.Load("Two");
        Frames();
        // Fetching a picture does not rasterise it; a load does so ahead of drawing once WorkAhead
        // has been called.
        Assert.Equal(0, Renderer.RasterisedCount);

        Renderer.WorkAhead();
        SceneDirector.Load("Two");
        Assert.Equal(2, Renderer.RasterisedCount);

        var load = SceneDirector.LoadInBackground("One")!;
        WaitForOtherThreads(() => load.IsDone);
        // The two pictures of the old scene are gone and the one of the new scene is there.
        Assert.Equal(1, Renderer.RasterisedCount);
    }

    [Fact]
    public void Parts_shown_in_turn_hold_the_pictures_of_the_part_on_show_the_next_those_still_on_and_what_they_hand_on()
    {
        var turns = LoadTurns("fixtures/frame", ["#square"], ["#disc"], ["#clipped", "#hidden"]);
        // These are the scene's frame, the square of the part on show and the disc of the next
        // part; the third part's two are not made yet.
        Assert.Equal(3, Renderer.RasterisedCount);

        // The square's part is over but still on, and the third part's two come.
        turns.Parts[0].Active = true;
        turns.Turn = 1;
        Renderer.Capture();
        Assert.Equal(5, Renderer.RasterisedCount);

        // Switched off, it lets its square go, with the turn where it was.
        turns.Parts[0].Active = false;
        Renderer.Capture();
        Assert.Equal(4, Renderer.RasterisedCount);

        // The second part hands its disc on to the third, which keeps it.
        turns.Parts[1].Children[0].SetParent(turns.Parts[2]);
        (turns.Turn, turns.Parts[1].Active, turns.Parts[2].Active) = (2, false, true);
        Renderer.Capture();
        Assert.Equal(4, Renderer.RasterisedCount);
        AssertSeen((-10, 20, Blue));
    }

    [Fact]
    public void Of_the_pictures_of_a_part_that_is_over_the_largest_are_let_go_first()
    {
        // The groups are listed neither by rising nor by falling size, so letting them go in list
        // order would fail.
        var turns = LoadTurns(sceneWide: null, ["", "#clipped", "#square"], ["#disc"]);

        // One in each frame: the whole drawing, then the square, then the thin strip.
        turns.Turn = 1;
        var given = new List<long>();
        // The bytes held are read before each capture, so an entry is what that one frame gave
        // back.
        for (long held = Renderer.RasterisedBytes; given.Count < 3; held = Renderer.RasterisedBytes)
        {
            Renderer.Capture();
            given.Add(held - Renderer.RasterisedBytes);
        }
        Assert.Equal(given.OrderDescending(), given);
        Assert.True(given[0] > given[2], $"Given back: {string.Join(", ", given)} bytes.");
        Assert.Equal(1, Renderer.RasterisedCount);
    }

    [Fact]
    public void A_size_that_is_no_longer_drawn_is_let_go_and_the_own_size_stays()
    {
        var square = Show("fixtures/shapes#square");
        Renderer.Capture();
        long own = Renderer.RasterisedBytes;

        square.Owner.LocalScale = new(1.5f);
        DrawFrames(400);
        // At a scale of 1.5 the square has 2.25 times the area, which alone is more than twice its
        // own size.
        Assert.True(Renderer.RasterisedBytes > 2 * own, "It is drawn larger, at a size of its own.");

        square.Owner.LocalScale = Vector2.One;
        DrawFrames(400);
        Assert.Equal(own, Renderer.RasterisedBytes);
        AssertSeen((-70, 20, Red));

        static void DrawFrames(int count)
        {
            // The many frames give a size time to come into use or fall out of it; a tenth of a
            // pixel per unit keeps each capture small.
            for (int frame = 0; frame < count; frame++)
                Renderer.Capture(pixelsPerUnit: 0.1f);
        }
    }

    /// <summary>A scene of parts shown in turn, each with groups of the shapes, all switched off, once its pictures are made.</summary>
    Turns LoadTurns(string? sceneWide, params string[][] parts)
    {
        Turns turns = null!;
        SceneCatalog.Add("Turns", () =>
        {
            var canvas = UiCanvas.CreateRoot("Canvas");
            turns = canvas.Add<Turns>();
            // Sits on the canvas outside the parts, so its picture is held whatever the turn.
            if (sceneWide is not null)
                Show(sceneWide, canvas);
            foreach (string[] groups in parts)
            {
                var part = new SceneObject(groups[0], canvas).Off();
                Array.ForEach(groups, group => Show($"fixtures/shapes{group}", part));
                turns.Parts.Add(part);
            }
        });
        // Must come before the load, which would otherwise make no pictures. The scene's builder
        // sets turns, so it is returned once the load is done.
        Renderer.WorkAhead();
        var load = SceneDirector.LoadInBackground("Turns")!;
        WaitForOtherThreads(() => load.IsDone);
        return turns;
    }

    UiImage Show(string name, SceneObject? parent = null)
    {
        var sprite = Art.Get(name);
        var image = Thing(name, sprite.Offset, parent).Add<UiImage>(image => image.Sprite = sprite);
        image.UseNativeSize();
        return image;
    }

    sealed class Turns : Behaviour, IShowsInTurn
    {
        public List<SceneObject> Parts { get; } = [];

        public int Turn { get; set; }

        IReadOnlyList<SceneObject> IShowsInTurn.Parts => Parts;
    }
}
