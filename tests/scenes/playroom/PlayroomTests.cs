namespace LittleLadle.Tests;

public class PlayroomTests : ShellTest
{
    [Fact]
    public void The_menu_of_a_game_leads_back_to_the_playroom_and_escape_from_there_to_the_map()
    {
        Open(PlayroomScene.Name, wait: 2);
        Click("Wires", SceneChange);
        Assert.Null(Reachable(PlayroomScene.Name));
        Click("Menu");
        Click(PlayroomScene.Name, SceneChange);
        Assert.Equal(PlayroomScene.Name, SceneDirector.SceneName);

        Strike(Key.Escape);
        Wait(SceneChange);
        Assert.Equal(SceneNames.Map, SceneDirector.SceneName);
    }
}
