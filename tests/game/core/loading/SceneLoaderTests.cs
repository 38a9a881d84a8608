/*
 * Follows MySceneLoader through a change of scene: cover the old one, show the loading screen,
 * cover that, and uncover the new one. The constructor registers two scenes that are plain covers
 * named after themselves. Tests then ask for a scene and look at chosen moments, so the waits
 * depend on the lengths of these steps.
 */
namespace LittleLadle.Tests;

public class SceneLoaderTests : HostTest
{
    public SceneLoaderTests()
    {
        Content.Install();
        foreach (string name in new[] { "Garden", "Attic" })
            SceneCatalog.Add(name, () => UiCanvas.CreateRoot(name).AddCover(Palette.Leaf, name));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void A_change_takes_its_time_whatever_the_time_scale_and_the_new_scene_never_flashes(float timeScale)
    {
        Clock.Scale = timeScale;
        MySceneLoader.LoadScene("Garden");
        // Asked for while the first change is under way, so it is dropped and the Garden comes.
        MySceneLoader.LoadScene("Attic");
        var loader = MySceneLoader.Instance;
        // The limit of 5 seconds ends the loop if loading gets stuck or follows the slowed clock;
        // the range below then fails.
        while (loader.Loading && Clock.UnscaledTime < 5)
        {
            Frames();
            bool isCovered = loader.FadeImage!.Alpha == 1 || World.Find("Loading") is not null;
            Assert.True(SceneDirector.SceneName != "Garden" || isCovered);
        }

        // The steps add up to 1.7 seconds, with a little room for frames. The last uncovering is
        // not among them, as Loading has ended by then; hence the further wait.
        Assert.InRange(Clock.UnscaledTime, 0.4 + 0.4 + 0.5 + 0.4, 1.85);
        Wait(0.45f);
        Assert.Equal("Garden", new DrawList().Rebuild().TopmostAt(Screen.Size / 2)?.Owner.Name);
        Assert.Equal(["MySceneLoader", "Garden"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_change_after_the_first_is_asked_for_without_allocating()
    {
        // The first change may allocate while things are set up. Only the request for the second
        // is measured, not the change that follows.
        MySceneLoader.LoadScene("Garden");
        Wait(3);

        Assert.Equal(0, Allocations.Of(() => MySceneLoader.LoadScene("Attic")));
        Wait(3);
        Assert.Equal("Attic", SceneDirector.SceneName);
    }

    [Fact]
    public void A_request_during_the_last_uncovering_starts_at_once_and_an_unknown_scene_changes_nothing()
    {
        MySceneLoader.LoadScene("Cellar");
        TakeError("Cellar");
        MySceneLoader.LoadScene("Garden");
        // Loading is over by 1.85 seconds at the latest, and the uncovering of 0.4 seconds is
        // still going on. A restart now goes to the loading scene within two frames.
        Wait(1.95f);
        MySceneLoader.Instance.ReStart();
        Frames(2);
        Assert.Equal("Loading", SceneDirector.SceneName);
        Wait(1);
        Assert.Equal("Garden", SceneDirector.SceneName);
    }

    [Fact]
    public void Without_a_loading_scene_the_loading_screen_shows_and_a_newer_loader_replaces_the_older()
    {
        // Asking for the instance makes the older loader exist before the copy takes its place.
        var older = MySceneLoader.Instance;
        var loader = Templates.Load(MySceneLoader.TemplatePath)!.Copy().Require<MySceneLoader>();
        var screen = loader.LoadingScreen = loader.Owner.AddThing("Screen");
        loader.UseSceneForLoadingScreen = false;
        MySceneLoader.LoadScene("Garden");
        // After 0.6 seconds the cover has closed and opened onto the loading screen, but no scene
        // has been loaded yet.
        Wait(0.6f);
        Assert.Equal((false, true, ""), (older.IsAlive(), screen.Active, SceneDirector.SceneName));
        Wait(2);
        Assert.Equal((false, "Garden"), (screen.Active, SceneDirector.SceneName));
    }

    [Fact]
    public void A_loader_needs_its_cover_which_may_be_painted_over_the_camera()
    {
        new SceneObject("Bare").Add<MySceneLoader>().Owner.DestroyNow();
        TakeError("Fade Image is required!");

        var material = new FadeMaterial();
        // In this mode the material does the work of the image, so no image is needed. The corner
        // of the capture has half the red of the surround, which shows that the fade reaches that
        // far.
        new SceneObject("Loader").Add<MySceneLoader>(loader => (loader.VRMode, loader.FadeMaterial) = (true, material));
        Wait(0.5f);
        var corner = Renderer.Capture(0.01f)[0, 0];
        Assert.Equal(Renderer.Surround.R / 2, corner.R, 0.03f);
    }

    [Fact]
    public void The_package_name_is_logged_whenever_it_is_asked_for()
    {
        // Read once and kept: a second reading would log a second line and break the check for a
        // single one.
        string name = AppInfo.PackName;
        Assert.Single(Logged.Lines, "Application.identifier:" + name);
    }

    [Fact]
    public void Only_the_first_object_of_a_key_is_kept_and_a_builders_aid_hides_itself()
    {
        SceneCatalog.Add("Shop", () =>
        {
            new SceneObject("Till").Add<DontDestoryGO>();
            new SceneObject("Ruler").Add<MyEditorScriptCtrl>();
        });
        SceneDirector.Load("Shop");
        var first = World.Find("Till");
        // The first Till outlives the change of scene and meets the one built by the second load.
        // That newcomer has to go, not the one already there.
        SceneDirector.Load("Shop");
        Frames();

        Assert.Same(first, Assert.Single(World.FindAll<DontDestoryGO>()).Owner);
        Assert.Contains("重复的DontDestoryGOTill", Logged.Lines);
        Assert.Null(World.Find("Ruler"));
    }
}
