/*
 * Goes from the playroom into a game and back and on to the map, and watches the first snowflakes
 * of another game appear below its progress bar.
 */
namespace LittleLadle.Tests;

public class PlayroomTests : ShellTest
{
    [Fact]
    public void The_menu_of_a_game_leads_back_to_the_playroom_and_escape_from_there_to_the_map()
    {
        Open(PlayroomScene.Name, wait: 2);
        Click("Wires", SceneChange);
        // Inside the game the way back is out of reach until the menu is opened.
        Assert.Null(Reachable(PlayroomScene.Name));
        Click("Menu");
        Click(PlayroomScene.Name, SceneChange);
        Assert.Equal(PlayroomScene.Name, SceneDirector.SceneName);

        Strike(Key.Escape);
        Wait(SceneChange);
        Assert.Equal(SceneNames.Map, SceneDirector.SceneName);
    }

    [Fact]
    public void The_snowflakes_come_whole_into_sight_below_the_bar()
    {
        Open(SnowflakesScene.Name, wait: 1);
        var game = World.FindFirst<DropClickGame>()!;
        var bar = game.progressBar!.Owner.Rect!.WorldBounds;
        List<SceneObject> seen = [];
        // Except drops the flakes noted in earlier frames, so each is listed once.
        for (int frame = 0; frame < 150; frame++, Frames())
            seen.AddRange(game.clickItemParent.Children.Except(seen));
        // Without this, an empty list would pass the check below.
        Assert.True(seen.Count >= 2);
        Assert.All(seen, flake =>
        {
            var box = flake.Rect!.WorldBounds;
            Assert.True(box.Max.Y < bar.Min.Y && Screen.WorldBounds.Contains(box.Max), $"{box} is not below {bar}.");
        });
    }
}
