/*
 * Gives each button the scene name at the same position; a tap locks the buttons, records the name
 * and loads the scene 1.5 seconds later.
 */
namespace LittleLadle.Game.Services;

/// <summary>A plain list of buttons, each of which opens a scene.</summary>
public sealed class MapManager : Finishing
{
    const float LeavesAfter = 1.5f;
    const float SecondsBetweenLoads = 10;

    public UiButton[] btnArray = [];
    public string[] sceneNameArray = [];

    /// <summary>Holds the buttons.</summary>
    public SceneObject pack = null!;

    public void Play() { }

    public void ToScene(string sceneName)
    {
        MyUGUI.SetInput(pack, false);
        PlayerSaveDataEx.SetGameName(sceneName);
        if (LimitExec.IsUsable("MapBtnClick", SecondsBetweenLoads, this))
            this.After(LeavesAfter, () => MySceneLoader.LoadScene(sceneName));
    }

    protected override void OnStart()
    {
        // Pairing stops at the shorter array, so with four buttons and three names the fourth gets
        // no listener here.
        foreach (var (button, scene) in btnArray.Zip(sceneNameArray))
            button.Clicked.AddListener(() => ToScene(scene));
        Clock.Scale = 1;
    }
}
