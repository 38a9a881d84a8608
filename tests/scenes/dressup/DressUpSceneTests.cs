namespace LittleLadle.Tests;

public class DressUpSceneTests : HostTest
{
    const float SceneChange = 5;

    static ImageChange3 Lips => World.FindFirst<DressUpSystemCreate3>()!.GetBrushType("Lips")!;

    [Fact]
    public void Every_item_is_drawn_no_first_or_usual_one_is_locked_and_no_type_can_be_taken_for_another()
    {
        Category[] all = [.. Categories.Clothes, .. Categories.Room, .. Categories.Paints, .. Categories.Trinkets];
        Assert.All(all, category =>
        {
            Assert.All(category.Items.Except([DressUpDataItem.Clear]), item =>
                Assert.NotNull(category.PictureOf(item))
            );
            Assert.Empty(category.Prices.Keys.Except(category.Items.Skip(1).Where(item => item != category.Usual)));
            Assert.Single(all, other => other.Type.StartsWith(category.Type) || other.Type.EndsWith(category.Type));
        });
    }

    [Theory]
    [InlineData(DressUpScenes.MakeUp)]
    [InlineData("Menu")]
    [InlineData("Escape")]
    [InlineData("Window")]
    public void The_unfinished_outfit_and_the_room_are_kept_by_whichever_way_she_leaves(string way)
    {
        Enter(DressUpScenes.DressUp);
        Choose("Dress ballet", "Pet", "Pet Clear");
        string[] seen = Playtest.DressingJourney.Seen();
        Assert.Equal(["Dress ballet", "Pet Clear"], seen.Intersect(["Dress ballet", "Pet Clear"]).Order());

        Leave(way);

        Enter(DressUpScenes.DressUp);
        Assert.Equal(seen, Playtest.DressingJourney.Seen());
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Window")]
    public void The_paint_and_the_trinkets_are_kept_even_with_the_brush_still_in_her_hand(string way)
    {
        Enter(DressUpScenes.MakeUp);
        Choose("Clip", "Clip bow");
        Press(PlaceOf(Lips.dragItem.Owner) - new Vector2(0, 40));
        MoveTo(Lips.Owner, frames: 30);

        Leave(way);

        Enter(DressUpScenes.MakeUp);
        Assert.Contains("Clip bow", Playtest.DressingJourney.Seen());
        Assert.True(Lips.imageCanvas.Texture!.Pixels.ContainsAnyExcept(default(Pixel)));
    }

    [Fact]
    public void Minimising_keeps_the_outfit_and_a_visit_that_ends_before_it_has_begun_does_not_wipe_it()
    {
        Enter(DressUpScenes.DressUp);
        Choose("Dress ballet");
        Host.SetInBackground(true);
        Assert.Contains("{Dress|ballet}", Preferences.GetString(DressUpController.UsualKey));

        SceneDirector.Load(DressUpScenes.DressUp);
        Restart();
        Assert.Contains("{Dress|ballet}", Preferences.GetString(DressUpController.UsualKey));
    }

    [Theory]
    [InlineData(DressUpScenes.DressUp, "Dress ballet")]
    [InlineData(DressUpScenes.MakeUp, "Blush peach")]
    [InlineData(DressUpScenes.Wardrobe, "Item")]
    public void A_room_that_is_left_amid_its_sparkles_leaves_nothing_behind(string scene, string item)
    {
        Enter(SceneNames.Map);
        var parts = TryOnAndEscape(scene, item);

        Assert.Empty(
            World
                .Roots.Select(root => root.Name)
                .Except(["Canvas", "MySceneLoader", "SupermarketGameManager", "(singleton) MyAppLanguage"])
        );
        Assert.Empty(LoopsSounding);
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
        var (window, edge) = (list.Viewport.WorldBounds, new Vector2(0.01f));
        var (inside, around) = (
            new Box(window.Min + edge, window.Max - edge),
            new Box(window.Min - edge, window.Max + edge)
        );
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

    void Enter(string scene)
    {
        Restart();
        Content.Install();
        SceneDirector.Load(scene);
        Wait(2);
    }

    static SceneObject ButtonNamed(string name) =>
        World.FindAll<UiButton>().First(button => button.Owner.Name == name).Owner;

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
        if (way == "Window")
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
        Leave("Escape");
        return parts;
    }
}
