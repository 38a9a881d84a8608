namespace LittleLadle.Game.Services;

/// <summary>Leaves for the map or the start screen, dropping whatever was still to come in this scene.</summary>
public sealed class SceneChangeCtrl : Behaviour
{
    public void ToMap() => LeaveFor(SceneNames.Map);

    public void ToStart() => LeaveFor(SceneNames.Start);

    static void LeaveFor(string scene)
    {
        MySuperInvoke.KillAll();
        MySceneLoader.LoadScene(scene);
    }
}
