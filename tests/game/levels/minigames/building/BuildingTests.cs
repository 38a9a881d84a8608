/*
 * Plays the building game in its own scene, with blocks pulled from their cells, held in the
 * operating arm, put down, edited, binned and saved. Open stores a building in the preferences and
 * then loads the scene, which rebuilds it; Place carries one block from its cell to a point and
 * leaves it in the arm. Most tests then tap an empty spot to put the block down and look at the
 * puzzle's pieces or at the saved text. Two tests go beyond this, one timing play among 500 blocks
 * and one trying the touch list on bare boxes.
 */
using System.Diagnostics;

namespace LittleLadle.Tests;

/// <summary>The building game, in its own scene.</summary>
public class BuildingTests : HostTest
{
    /// <summary>
    /// One saved block as the game writes it. A building is a row of such records, each closed by a
    /// bar, so the tests add the bar themselves.
    /// </summary>
    const string Wall =
        """{"key":"wall","position":{"x":-200,"y":0,"z":0},"angle":{"x":0,"y":0,"z":30},"scale":{"x":1.7,"y":1.7,"z":1}}""";

    /// <summary>
    /// Ground, Upstairs and Attic lie 120 apart in one column, so that blocks put there touch and
    /// hold each other up. Sky is away from them all.
    /// </summary>
    static readonly Vector2 Ground = new(-100, -175);
    static readonly Vector2 Upstairs = new(-100, -55);
    static readonly Vector2 Attic = new(-100, 65);
    static readonly Vector2 Sky = new(200, 150);

    public BuildingTests() => Content.Install();

    static PuzzleCtrl Puzzle => PuzzleCtrl.Instance!;

    static OperatingArmCtrl Arm => Puzzle.operatingArmCtrl;

    static IEnumerable<string> Standing => Puzzle.Pieces.Select(piece => piece.key);

    /// <summary>
    /// Records are judged one by one, so a bad one is dropped without losing its neighbours: of the
    /// six in the third case, the wall alone is rebuilt. A key that names no block, a position too
    /// large for a float and a scale that is not a number are each refused.
    /// </summary>
    [Theory]
    [InlineData("|", 0)]
    [InlineData(Wall + "|" + Wall + "|", 2)]
    [InlineData("{oops|null|[]|7|{}|" + Wall + "|", 1)]
    [InlineData("""{"key":"../BlackBG","scale":{"x":1,"y":1}}|{"key":"moat","scale":{"x":1,"y":1}}|""", 0)]
    [InlineData(
        """{"key":"wall","position":{"x":1e99},"scale":{"x":1,"y":1}}|{"key":"wall","scale":{"x":"NaN","y":1}}|""",
        0
    )]
    public void Only_sound_records_of_known_blocks_are_rebuilt(string saved, int rebuilt)
    {
        Open(saved);
        Assert.Equal(rebuilt, Puzzle.Pieces.Count);
    }

    [Fact]
    public void A_rebuilt_block_keeps_its_size_through_an_edit_and_is_saved_as_it_was()
    {
        Open(Wall + "|");
        Tap(Puzzle.Pieces[0].Owner);
        AssertNear(new(1.7f), Arm.dragItem!.Owner.LocalScale);
        Puzzle.NextBtnClick();

        // The saved text is loaded as a block of its own after the closing bar is cut off, so
        // size, place and angle are read from what was written.
        var again = PuzzleItem.Load(Preferences.GetString("Puzzle").TrimEnd('|'), Puzzle.factoryArea)!.Owner;
        AssertNear(new(-200, 0), again.LocalPosition);
        AssertNear(new(1.7f, 30), new(again.LocalScale.X, again.LocalAngle));
    }

    [Fact]
    public void What_is_only_on_show_cannot_be_picked_up_and_is_saved_again_word_for_word()
    {
        Open();
        Preferences.SetString("Puzzle", Wall + "|");
        Puzzle.PuzzleItemEditor = false;
        Puzzle.Load();
        Tap(Puzzle.factoryArea.Children[0]);
        // The key is deleted first, so the text compared below can come from nowhere but this
        // Save.
        Preferences.DeleteKey("Puzzle");
        Puzzle.Save();
        Assert.Equal((false, Wall + "|"), (Arm.isActive, Preferences.GetString("Puzzle")));
    }

    [Fact]
    public void A_block_in_the_air_is_cleared_away_and_those_that_lose_their_way_to_the_ground_fade()
    {
        Open();
        Place("star", Sky);
        Place("door", Ground);
        Place("wall", Upstairs);
        Place("window", Attic);
        // A tap away from the held block puts it down, and the pieces are checked afterwards.
        Tap(Sky);
        Wait(1);
        Assert.Equal(["door", "wall", "window"], Standing);
        Assert.All(Puzzle.Pieces, piece => Assert.True(piece.isFirm));

        // The door is pulled out from under the wall. Wall and window still touch each other, but
        // no chain leads to the ground any more, so both fade to 0.4 while the door stays at 1.
        Drag(Ground, Ground + new Vector2(300, 0));
        Tap(Sky);
        Wait(1);
        Assert.Equal([1, 0.4f, 0.4f], Puzzle.Pieces.Select(piece => piece.Owner.Require<OpacityGroup>().Alpha));
        // The check of all pieces must allocate nothing on the heap.
        Assert.Equal(0, Allocations.Of(Puzzle.CheckAllItem));
    }

    [Fact]
    public void Picking_another_block_or_finishing_puts_the_edited_one_down_first()
    {
        Open();
        for (int i = 0; i < 7; i++)
        {
            Assert.Equal(i > 6, Puzzle.nextBtnIsShow);
            Place("wall", new(-450 + 125 * i, Ground.Y));
        }
        Tap(Puzzle.Pieces[0].Owner);
        Wait(1);
        Tap(Puzzle.nextBtn!);
        // Each record ends in one bar, so seven bars mean seven blocks: the one tapped into the
        // arm was put down before the saving.
        Assert.Equal(7, Preferences.GetString("Puzzle").Count(letter => letter == '|'));
    }

    [Theory]
    [InlineData("still in the arm")]
    [InlineData("put down")]
    [InlineData("binned")]
    [InlineData("followed by a tapped one")]
    [InlineData("minimised")]
    public void Only_the_next_button_saves_the_building(string lastBlock)
    {
        Open(Wall + "|");
        Place("door", Ground);
        Place("wall", Upstairs);
        var place = PlaceOf(Arm.dragItem!.Owner);
        // A block still in the arm needs no case of its own, since Place leaves it there.
        switch (lastBlock)
        {
            case "put down":
                Tap(Sky);
                break;
            case "binned":
                Drag(place, PlaceOf(World.FindFirst<TrashCan>()!.Owner));
                break;
            case "followed by a tapped one":
                Tap(Cell("tree"));
                Wait(0.6f);
                break;
            case "minimised":
                Host.SetInBackground(true);
                break;
        }

        // Restarting without the next button must bring back the building as it was first stored,
        // whatever became of the door and the second wall.
        Restart();
        Content.Install();
        SceneDirector.Load(BuildScene.Name);
        Wait(2);

        Assert.Equal(Wall + "|", Preferences.GetString("Puzzle"));
        Assert.Equal(["wall"], Standing);
    }

    [Fact]
    public void The_bin_takes_the_held_block_once_and_no_other()
    {
        Open();
        Place("door", Ground);
        Place("wall", PlaceOf(World.FindFirst<TrashCan>()!.Owner));
        Tap(Sky);
        Wait(1.2f);
        Assert.Equal(["door"], Standing);
        // The area must hold the door and nothing else, so the binned wall may not linger there as
        // an object without a piece.
        Assert.Equal((1, false), (Puzzle.factoryArea.Children.Count, Arm.isActive));
    }

    [Theory]
    [InlineData("heaped where taps send them")]
    [InlineData("spread over the meadow")]
    public void Five_hundred_saved_blocks_let_play_keep_up_with_the_clock(string layout)
    {
        const int Saved = 500;
        Open(Playtest.SavedBuildings.Of(Saved, heaped: layout.StartsWith("heaped")));
        Assert.Equal(Saved, Puzzle.Pieces.Count);

        // Three seconds of carrying a block over all the others, which once took minutes: each frame compared every
        // shape with every other, and every overlap with every other.
        var played = Stopwatch.StartNew();
        int mostCompared = 0;
        var from = PlaceOf(Cell("star"));
        Press(from);
        // The first short move to the left pulls the block out of its cell; the others carry it
        // across the building.
        foreach (var to in new Vector2[] { from - new Vector2(30, 0), new(-500, 100), new(300, 200), Ground })
        {
            for (int frame = 1; frame <= 60; frame++)
            {
                MoveTo(Vector2.Lerp(from, to, frame / 60f));
                // The worst frame is kept, since an average could hide a single frame that
                // compares far too much.
                mostCompared = Math.Max(mostCompared, HitShapes.PairsCompared);
            }
            from = to;
        }
        played.Stop();
        Release();
        Tap(Sky);
        Wait(1);

        Assert.Equal(Saved + 1, Puzzle.Pieces.Count);
        // The few shapes that move, each with all the others.
        Assert.InRange(mostCompared, 1, 10 * HitShapes.Count);
        // Measured by the real clock, so the limit is wide; the count of compared pairs above is
        // the exact check.
        Assert.InRange(played.Elapsed.TotalSeconds, 0, 20);
    }

    [Fact]
    public void What_a_block_touches_is_listed_once_each_in_the_order_it_was_met()
    {
        var block = Thing("Block").Add<HitBox>(box => (box.Size, box.IsTrigger) = (new(100), true)).Owner;
        var touching = block.Add<Toucher>();
        var others = Enumerable
            .Range(0, 5)
            .Select(i => Thing($"Other {i}", at: new(1000 + 300 * i, 0)).Add<HitBox>(box => box.Size = new(50)).Owner)
            .ToArray();
        // The boxes start far out and are brought in one at a time, a frame apart, which fixes the
        // order of meeting.
        foreach (var other in others)
        {
            other.LocalPosition = new(10, 0);
            Frames();
        }
        Assert.Equal(others, touching.collisionGOs);

        // Leaving from the middle, the front and the back must keep the rest in order: 0 to 4
        // without 2, 0 and 4 is 1, 3.
        foreach (int leaving in (int[])[2, 0, 4])
        {
            others[leaving].LocalPosition = new(-2000, 0);
            Frames();
        }
        Assert.Equal([others[1], others[3]], touching.collisionGOs);
    }

    /// <summary>
    /// Adds nothing of its own; it gives the test a component with just the behaviour of Touching.
    /// </summary>
    sealed class Toucher : Touching;

    [Fact]
    public void Buttons_dial_and_keys_turn_and_resize_the_held_block()
    {
        Open();
        Place("wall", Ground);
        var held = Arm.dragItem!.Owner;
        Tap(Arm.rotateLeftBtn.Owner);
        Strike(Key.A);
        // The button and the key turn the same way, and their turns add up to 40 degrees.
        Assert.Equal(40, held.Angle, 0.1f);
        Drag(PlaceOf(Arm.rotateBtn.Owner), PlaceOf(Arm.hand) + new Vector2(200, 0));
        Assert.Equal(90, Arm.content.LocalAngle, 0.1f);

        Strike(Key.W);
        Tap(Arm.scaleAddBtn.Owner);
        AssertNear(new(1.25f), held.LocalScale);
        Tap(Sky);
        // The dial's turn is added to the earlier one: 40 degrees from button and key and 60 from
        // the dial make 100. Both must outlast putting the block down.
        AssertNear(new(1.25f, 100), new(Puzzle.Pieces[0].Owner.LocalScale.X, Puzzle.Pieces[0].Owner.Angle), 0.1f);
    }

    [Fact]
    public void A_tap_sends_one_block_to_the_middle_and_a_list_scrolls_again_after_a_pull()
    {
        Open();
        var list = Puzzle.classBtn.AddScrollView("List", default, new(600), vertical: true);
        list.Owner.SiblingIndex = 0;
        // The cell is moved into a scrolling list, so a pull on it could also be taken for
        // scrolling.
        Cell("roof").SetParent(list.Owner);
        Puzzle.classBtn.Child("window")!.Off();
        list.Owner.MoveToFront();
        Tap(Cell("roof"));
        Wait(1.5f);
        AssertNear(Vector2.Zero, Assert.Single(Puzzle.Pieces).Owner.LocalPosition);

        Press(Cell("roof"));
        MoveTo(Sky, frames: 10);
        // The list is switched off while a block is being pulled, or it would scroll along with
        // the finger; letting go must switch it on again.
        Assert.False(list.Enabled);
        Release();
        Assert.True(list.Enabled);
    }

    /// <summary>
    /// A building with nothing saved shows the house; one saved wall is enough to hide it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(Wall + "|", false)]
    public void The_pale_house_shows_what_blocks_are_for_until_she_has_a_building_of_her_own(string saved, bool shown)
    {
        Open(saved);
        Assert.Equal(shown, Puzzle.classBtn.Tree().Any(thing => thing is { Name: "House", IsActiveInScene: true }));
    }

    /// <summary>
    /// Finds the cell by the name of its block. Single makes the test fail if there is none or more
    /// than one.
    /// </summary>
    static SceneObject Cell(string block) =>
        World.FindAll<PuzzleItemCreater>().Single(cell => cell.Owner.Name == block).Owner;

    /// <summary>
    /// The preference has to be written before the scene is loaded, as the building is rebuilt from
    /// it on loading. An empty text gives an empty meadow.
    /// </summary>
    void Open(string saved = "")
    {
        Preferences.SetString("Puzzle", saved);
        SceneDirector.Load(BuildScene.Name);
        Wait(2);
    }

    /// <summary>
    /// The finger first goes 30 to the left to pull the block out, and ends 30 to the left of the
    /// wanted place, so the two offsets cancel out. The block is still held by the arm afterwards;
    /// callers put it down with a tap elsewhere or by placing the next one.
    /// </summary>
    void Place(string block, Vector2 at)
    {
        Press(Cell(block));
        MoveTo(PlaceOf(Cell(block)) - new Vector2(30, 0));
        MoveTo(at - new Vector2(30, 0), frames: 10);
        Frames();
        Release();
        Wait(0.3f);
    }
}
