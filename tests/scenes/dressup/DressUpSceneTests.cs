/*
 * Plays the dressing, make-up and wardrobe scenes through taps and drags, and checks what is kept
 * when she finishes, leaves or is cut short. Most tests enter a scene, choose items by the names
 * of their buttons, finish or leave, and then enter again to compare what is seen with what was
 * seen before. Enter restarts the host first, so a later visit shows what was stored and not what
 * the last scene still held. The waits between the steps matter, as buttons and scenes need time
 * to come in.
 */
using System.Security.Cryptography;

namespace LittleLadle.Tests;

public class DressUpSceneTests : HostTest
{
    const float SceneChange = 5;

    static ImageChange3 Lips => World.FindFirst<DressUpSystemCreate3>()!.GetBrushType("Lips")!;

    /// <summary>
    /// Display models have a controller too, so those are passed over to reach the one that the
    /// tests finish.
    /// </summary>
    static DressUpController Controller => World.FindAll<DressUpController>().First(one => !one.isDisplayModel);

    /// <summary>
    /// One pixel that differs from the default is enough; a blank canvas gives false.
    /// </summary>
    static bool IsPainted(ImageChange3 canvas) => canvas.imageCanvas.Texture!.Pixels.ContainsAnyExcept(default(Pixel));

    [Fact]
    public void Every_item_is_drawn_no_first_or_usual_one_is_locked_and_no_type_can_be_taken_for_another()
    {
        Category[] all = [.. Categories.Clothes, .. Categories.Room, .. Categories.Paints, .. Categories.Trinkets];
        Assert.All(all, category =>
        {
            Assert.All(category.Items.Except([DressUpDataItem.Clear]), item =>
                Assert.NotNull(category.PictureOf(item))
            );
            // What remains of the priced items must be nothing: neither the first item, nor the
            // usual one, nor something that is no item. With items A, B and C, where B is the
            // usual one, only C may have a price.
            Assert.Empty(category.Prices.Keys.Except(category.Items.Skip(1).Where(item => item != category.Usual)));
            // Each type begins with itself, so the single match is the category's own. Types "Hat"
            // and "HatBand" together would give "Hat" two matches and fail.
            Assert.Single(all, other => other.Type.StartsWith(category.Type) || other.Type.EndsWith(category.Type));
        });
    }

    [Theory]
    [InlineData(DressUpScenes.MakeUp)]
    [InlineData("Menu")]
    [InlineData("Escape")]
    [InlineData("Minimise")]
    [InlineData("Window")]
    public void Leaving_without_finishing_keeps_the_outfit_and_the_room_of_the_last_finish(string way)
    {
        Enter(DressUpScenes.DressUp);
        Choose("Dress ballet", "Pet", "Pet Clear");
        Controller.Finish();
        Wait(3);
        // Finish alone does not keep the room, so the next button has to be pressed before the
        // pet's choice counts as kept.
        Tap(World.FindFirst<HuanZhuangGameManager>()!.nextBtn.Owner);
        Wait(SceneChange);
        Enter(DressUpScenes.DressUp);
        string[] finished = Playtest.DressingJourney.Seen();
        // Other pieces are seen too. The intersection leaves the two chosen above, sorted so that
        // the order in the scene does not matter.
        Assert.Equal(["Dress ballet", "Pet Clear"], finished.Intersect(["Dress ballet", "Pet Clear"]).Order());

        // The second choice must show before she leaves, or the comparison at the end would pass
        // without anything having been undone.
        Choose("Dress qipao", "Pet", "Pet panda");
        Assert.NotEqual(finished, Playtest.DressingJourney.Seen());
        Leave(way);

        Enter(DressUpScenes.DressUp);
        Assert.Equal(finished, Playtest.DressingJourney.Seen());
    }

    [Fact]
    public void Finishing_keeps_the_outfit_and_only_the_next_button_keeps_the_room()
    {
        Enter(DressUpScenes.DressUp);
        // The room as it was on entering. It has to come back, since she leaves without the next
        // button.
        string[] room = Playtest.DressingJourney.Seen().Where(IsOfTheRoom).ToArray();
        Choose("Dress qipao", "Pet", "Pet panda");
        Controller.Finish();
        Wait(3);
        Leave("Escape");

        Enter(DressUpScenes.DressUp);
        string[] seen = Playtest.DressingJourney.Seen();
        Assert.Contains("Dress qipao", seen);
        Assert.Equal(room, seen.Where(IsOfTheRoom));

        // The space at the end keeps a type from matching a longer one that begins with the same
        // letters.
        static bool IsOfTheRoom(string piece) => Categories.Room.Any(type => piece.StartsWith(type.Type + " "));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Minimise")]
    [InlineData("Window")]
    public void The_paint_and_the_trinkets_come_back_as_they_were_at_the_last_finish(string way)
    {
        Enter(DressUpScenes.MakeUp);
        Choose("Clip", "Clip bow");
        Controller.Finish();
        Wait(3);
        Enter(DressUpScenes.MakeUp);
        string[] finished = Playtest.DressingJourney.Seen();
        Assert.Contains("Clip bow", finished);

        Choose("Clip", "Clip flower");
        // The press lands 40 units below the middle of the drag item, and the 30 frames of the
        // move draw a stroke across the lips.
        Press(PlaceOf(Lips.dragItem.Owner) - new Vector2(0, 40));
        MoveTo(Lips.Owner, frames: 30);
        // Shows that the stroke did leave paint; otherwise the last assertion would hold for a
        // canvas that was never touched.
        Assert.True(Lips.canvasMaskTexture2D!.Pixels.ContainsAnyExcept(default(Pixel)));
        // The finger is still down here, so she leaves in the middle of a stroke.
        Leave(way);

        Enter(DressUpScenes.MakeUp);
        Assert.Equal(finished, Playtest.DressingJourney.Seen());
        Assert.False(IsPainted(Lips));
    }

    [Fact]
    public void A_finish_cut_short_at_any_step_leaves_the_whole_old_make_up_or_the_whole_new()
    {
        Enter(DressUpScenes.MakeUp);
        Choose("Clip", "Clip bow");
        Controller.Finish();
        Wait(3);
        Assert.True(Folders.Data.Flush());
        // The disk after the first finish. It is copied, as the finish below goes on writing to
        // the same disk, and each trial starts from it again.
        var (old, root) = (Copy(Folders.Data.Disk), Folders.Data.Root);
        Enter(DressUpScenes.MakeUp);
        Choose("Clip", "Clip flower");
        Press(PlaceOf(Lips.dragItem.Owner) - new Vector2(0, 40));
        MoveTo(Lips.Owner, frames: 30);
        Release();
        Controller.PlayEnd();
        Assert.True(Folders.Data.Flush());
        // The state that a finish reaches when nothing cuts it short.
        string whole = Saved(new(Folders.Data.Disk, root));

        List<string> found = [];
        // Each trial allows as many good steps as there were trials before it: 0, then 1, then 2,
        // until one runs through without a failure. So the first result must be the old state and
        // the last the new one.
        for (bool failed = true; failed; )
        {
            var disk = Copy(old);
            var failing = new FailingDisk(disk, goodSteps: found.Count);
            Folders.Data = new(failing, root);
            // Otherwise the same text would not be written again.
            Preferences.DeleteKey(DressUpScenes.MakeUpKey);
            Controller.PlayEnd();
            // The result is not asserted, because a flush on a failing disk is expected to go
            // wrong.
            Folders.Data.Flush();
            failed = failing.HasFailed;
            // Read from the disk beneath the failing one through a fresh Folder, so it shows what
            // was really written.
            found.Add(Saved(new(disk, root)));
        }
        string before = Saved(new(old, root));
        // If the two states were equal, the assertions around this one would prove nothing.
        Assert.NotEqual(before, whole);
        Assert.All(found, one => Assert.Contains(one, new[] { before, whole }));
        Assert.Equal((before, whole), (found[0], found[^1]));

        // Takes a MemoryDisk only, as it needs its list of paths; the cast throws on any other
        // disk.
        static MemoryDisk Copy(IDisk disk)
        {
            var copy = new MemoryDisk();
            foreach (string path in ((MemoryDisk)disk).Paths)
                copy.Write(path, disk.Read(path));
            return copy;
        }

        // The stored trinkets and the paintings, as another run would find them.
        static string Saved(Folder folder) =>
            string.Join(
                " ",
                [
                    folder.Read(PreferenceFile.Name, PreferenceFile.Parse)!.Strings[DressUpScenes.MakeUpKey],
                    .. Categories.Paints.Select(paint =>
                        Convert.ToHexString(
                            SHA1.HashData(folder.Read($"{DressUpController.UsualKey}_{paint.Type}.png") ?? [])
                        )
                    ),
                ]
            );
    }

    [Theory]
    [InlineData(DressUpScenes.DressUp, "Dress ballet")]
    [InlineData(DressUpScenes.MakeUp, "Blush peach")]
    [InlineData(DressUpScenes.Wardrobe, "Item")]
    public void A_room_that_is_left_amid_its_sparkles_leaves_nothing_behind(string scene, string item)
    {
        Enter(SceneNames.Map);
        var parts = TryOnAndEscape(scene, item);

        // Except works one way: a root named here may be missing, but one with any other name
        // fails the test.
        Assert.Empty(
            World
                .Roots.Select(root => root.Name)
                .Except(["Canvas", "MySceneLoader", "SupermarketGameManager", "(singleton) MyAppLanguage"])
        );
        Assert.Empty(LoopsSounding);
        // A part that something still refers to outlives the collection, and its weak reference
        // then still has a Target.
        GC.Collect();
        Assert.DoesNotContain(parts.Select(part => part.Target).OfType<Behaviour>(), IsOfTheDressUp);

        static bool IsOfTheDressUp(Behaviour part) => part.GetType().Namespace == typeof(DressType).Namespace;
    }

    [Fact]
    public void The_slider_of_the_camera_brings_the_girl_closer_until_the_photo_is_kept()
    {
        Enter(DressUpScenes.DressUp);
        World.FindFirst<HuanZhuangGameManager>()!.dressUpSystem.Finish();
        Wait(3);
        Tap(World.FindFirst<ScreenShotShowBtn>()!.Owner);
        Wait(2);
        var (slider, girl) = (
            PlaceOf(World.FindFirst<ScreenShotScale>()!.Owner),
            World.Find("Canvas/DressUp/Room/People/Girl")!
        );
        float usual = girl.Scale.X;

        Drag(slider, slider + new Vector2(0, 200));

        // Measured as a ratio to the scale before the drag, so the girl's usual size does not
        // matter.
        Assert.Equal(1.3f, girl.Scale.X / usual, 0.01f);

        Choose("Shutter");
        Wait(1);
        Choose("Save");
        Assert.True(Folders.Data.Exists("Photo.png"));
        Assert.Equal(usual, girl.Scale.X, 0.0001f);
    }

    [Fact]
    public void The_wardrobe_shows_whole_cells_and_points_down_while_more_lie_below_them()
    {
        Enter(DressUpScenes.Wardrobe);
        Wait(3);
        var list = World.FindFirst<DressClass2Manager>()!.Owner.FindBelow<UiScrollView>()!;
        var more = list.Owner.Parent!.Child("More")!;
        // The margin of 0.01 works both ways: a cell that barely touches the window is not counted
        // as in it, and one that sticks out by a rounding error still counts as whole.
        var (window, edge) = (list.Viewport.WorldBounds, new Vector2(0.01f));
        var (inside, around) = (
            new Box(window.Min + edge, window.Max - edge),
            new Box(window.Min - edge, window.Max + edge)
        );
        // The list is at its top at 1 and at its bottom at 0. Half way a row may be cut by the
        // edge, so whole cells are asked for at the two ends only, while the arrow is checked at
        // all three places.
        foreach (float end in new[] { 1f, 0.5f, 0f })
        {
            list.ScrollTo(1, end);
            Frames();
            var cells = list.Content.Owner.Children.Where(cell => cell.Active).Select(cell => cell.Rect!.WorldBounds);
            if (end != 0.5f)
                Assert.All(cells.Where(inside.Overlaps), cell =>
                    Assert.True(around.Contains(cell.Min) && around.Contains(cell.Max))
                );
            Assert.Equal(end > 0, more.IsActiveInScene);
        }
    }

    /// <summary>
    /// Content is installed again after each restart and before the scene is loaded.
    /// </summary>
    void Enter(string scene)
    {
        Restart();
        Content.Install();
        SceneDirector.Load(scene);
        Wait(2);
    }

    static SceneObject ButtonNamed(string name) =>
        World.FindAll<UiButton>().First(button => button.Owner.Name == name).Owner;

    /// <summary>
    /// The second after each tap gives the next button time to appear, so a category can be
    /// followed by one of its items.
    /// </summary>
    void Choose(params string[] buttons)
    {
        foreach (string name in buttons)
        {
            Tap(ButtonNamed(name));
            Wait(1);
        }
    }

    void Leave(string way)
    {
        string scene = SceneDirector.SceneName;
        if (way == "Minimise")
        {
            Host.SetInBackground(true);
            Host.SetInBackground(false);
        }
        // These two ways end with the scene still loaded, and it is the restart in the next Enter
        // that cuts it off. The other ways have to lead to another scene, which the last line
        // checks.
        if (way is "Window" or "Minimise")
            return;
        if (way == "Escape")
            Strike(Key.Escape);
        else
            Choose(way == "Menu" ? ["Menu", "Start"] : [way]);
        Wait(SceneChange);
        Assert.NotEqual(scene, SceneDirector.SceneName);
    }

    /// <summary>A method of its own, so that nothing on the test's stack holds on to the scene.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    List<WeakReference> TryOnAndEscape(string scene, string item)
    {
        SceneDirector.Load(scene);
        Wait(SceneChange);
        Tap(ButtonNamed(item));
        var parts = World.FindAll<Behaviour>(inactiveToo: true).ConvertAll(part => new WeakReference(part));
        // There is no wait after the tap, so the scene is left while the effects of the choice are
        // still running.
        Leave("Escape");
        return parts;
    }
}
