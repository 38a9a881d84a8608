namespace LittleLadle.Game.Services;

/// <summary>Makes Escape lead back: to the map, to the start screen, or to the question whether to leave.</summary>
public sealed class BackBtnAction : Behaviour
{
    public BackActionType backActionType;

    protected override void OnUpdate()
    {
        if (!Keyboard.WentDown(Key.Escape))
            return;
        if (backActionType == BackActionType.ExitGame)
            AskToExit();
        else
            MySceneLoader.LoadScene(backActionType == BackActionType.BackToMap ? SceneNames.Map : SceneNames.Start);
    }

    static void AskToExit()
    {
        string dialog = GameSceneRunManager.IsFirstClickExitBtn ? "ShowCommon" : "ShowExit";
        GameSceneRunManager.IsFirstClickExitBtn = false;
        Log.Info($"Quellit {dialog}");
        AndroidBridge.Call(dialog);
    }
}
