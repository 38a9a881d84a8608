/*
 * Checks the in-game menu and the small buttons beside it, and that a scene change takes pending
 * work along. The constructor registers a small Lv1 with just a canvas and its fixtures, so the
 * tests start inside a level without its game.
 */
namespace LittleLadle.Tests;

public sealed class MenuTests : ShellTest
{
    public MenuTests()
    {
        SceneCatalog.Add("Lv1", () => UiCanvas.CreateRoot("Canvas").AddFixtures(Tunes.Kitchen));
        Open("Lv1", wait: 0.2f);
    }

    [Fact]
    public void The_menu_offers_its_buttons_only_while_it_is_spread()
    {
        Assert.Null(Reachable("Map"));
        Click("Menu");
        AssertNear(new(0, -236), Reachable("Start")!.Owner.LocalPosition);
        Click("Close");
        Assert.Null(Reachable("Start") ?? Reachable("Close"));
        Assert.NotNull(Reachable("Menu"));
    }

    [Theory]
    [InlineData("Map", "Map")]
    [InlineData("Start", "Start")]
    [InlineData(null, "Map")]
    public void Leaving_by_the_menu_or_by_Escape_leaves_nothing_behind(string? button, string scene)
    {
        bool hasRun = false;
        Click("Menu");
        // The delayed action and the delayed sound are both due at 3 seconds and the loop has no
        // end of its own, so waiting 8 seconds reveals whatever outlives the scene.
        MySuperInvoke.Run(3, () => hasRun = true);
        MyPlaySound.Play("11油炸Loop");
        MyPlaySound.Play("钟表", delay: 3);

        // No button name means the Escape key, which leads to the map.
        if (button is null)
            Strike(Key.Escape);
        else
            Click(button);
        Wait(8);
        Assert.Equal((scene, false, 0), (SceneDirector.SceneName, hasRun, TimesPlayed("钟表")));
        Assert.Empty(LoopsSounding);
    }

    [Fact]
    public void Small_buttons_close_a_panel_and_reload_the_scene()
    {
        var panel = Thing().Leaves();
        var close = Started(() => Button().Owner.Add<CloseBtn>(close => close.targetGO = panel).Owner);
        var reload = Started(() =>
            Button(new(200, 0))
                .Owner.Add<ReloadScene>()
                .Owner.Add<ButtonGroupLock>(member => member.groupName = "exits")
                .Owner
        );
        Tap(close);
        Assert.False(panel.Require<ViewItemDisplay>().isShowing);
        // The lock has to be listed under its group name before the tap, which destroys it with
        // the scene.
        Assert.Same(reload, ButtonGroupLock.BtnDic["exits"].Single());
        Tap(reload);
        Wait(SceneChange);
        Assert.Equal(("Lv1", false), (SceneDirector.SceneName, panel.IsAlive()));
    }
}
