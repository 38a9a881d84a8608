/*
 * Checks the ways to choose a level: the map with a moving mark, the plain list of scenes and the
 * bubble with a play button. A tap starts a move or a wait, and only after that does the scene
 * change, so the tests tap again in between or wait for SceneChange before they look at the scene
 * name.
 */
namespace LittleLadle.Tests;

public sealed class MapTests : ShellTest
{
    /// <summary>
    /// The stored places 77 and -3 do not exist on a map of five, and the map must still open and
    /// let the mark travel.
    /// </summary>
    [Theory]
    [InlineData(0, 4, MoveType.Move)]
    [InlineData(4, 1, MoveType.Move)]
    [InlineData(77, 2, MoveType.Move)]
    [InlineData(-3, 0, MoveType.Move)]
    [InlineData(0, 3, MoveType.Fade)]
    public void The_mark_goes_to_the_first_place_that_is_tapped_whose_level_then_opens(
        int last,
        int chosen,
        MoveType how
    )
    {
        Preferences.SetInt("LastLevel", last);
        Open("Map");
        var map = The<MapSceneTemplate>();
        map.moveType = how;
        Click($"{chosen}", wait: 0);
        // The neighbour is tapped while the first choice is under way and must change nothing.
        Click($"{(chosen + 1) % 5}", wait: 2.2f);
        AssertNear(map.marks[chosen].Position, map.playerMark!.Position, 0.05f);
        Wait(SceneChange);
        Assert.Equal(($"Lv{chosen + 1}", chosen), (SceneDirector.SceneName, Preferences.GetInt("LastLevel")));
    }

    /// <summary>
    /// With 0 passed, level 1 is open and level 2 is not. The largest integer checks that finding
    /// the next level does not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(int.MaxValue, 2, true)]
    public void Unless_all_are_opened_only_the_level_after_the_last_passed_one_can_be_chosen(
        int passed,
        int level,
        bool isOpen
    )
    {
        Preferences.SetInt("PassedLevel", passed);
        SceneDirector.Load("Map");
        // Set between loading and the first frame, before the map can act on the flag.
        The<MapSceneTemplate>().autoOpenAllLevel = false;
        Frames();
        Click($"{level}");
        Assert.Equal(isOpen, The<MapSceneTemplate>().LevelBtnIsClicked);
    }

    [Fact]
    public void The_plain_list_opens_the_first_scene_that_is_pressed()
    {
        var pack = Thing();
        var list = Started(() =>
            Thing()
                .Add<MapManager>(list =>
                    (list.pack, list.btnArray, list.sceneNameArray) = (
                        pack,
                        [Button(parent: pack), Button(new(200, 0), pack)],
                        ["Lv2", "Lv3"]
                    )
                )
        );
        Tap(list.btnArray[1].Owner);
        // The second press comes before the scene has changed and must not replace Lv3.
        Tap(list.btnArray[0].Owner);
        Wait(1.5f + SceneChange);
        Assert.Equal(("Lv3", "Lv3"), (SceneDirector.SceneName, Preferences.GetString("GameNameKey")));
    }

    [Fact]
    public void The_bubble_shows_the_chosen_level_and_its_button_plays_it()
    {
        var map = Started(() =>
            Thing()
                .Add<MapCtrl>(map =>
                {
                    (map.btnArray, map.displayArray) = ([Button(), Button(new(200, 0))], [Thing(), Thing()]);
                    (map.qiPao, map.qiPaoPos) = (Thing(), Thing(at: new(0, 250)));
                    map.playBtns = [Button(parent: map.qiPao)];
                })
        );
        Tap(map.btnArray[1].Owner);
        Wait(0.6f);
        Assert.Equal([false, true], map.displayArray.Select(panel => panel.Active));
        Tap(map.qiPaoPos);
        Wait(SceneChange);
        Assert.Equal("Lv2", SceneDirector.SceneName);
    }
}
