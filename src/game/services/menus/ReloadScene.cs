namespace LittleLadle.Game.Services;

/// <summary>A button that begins the scene afresh.</summary>
public sealed class ReloadScene : Behaviour
{
    public static void Reload() => MySceneLoader.LoadScene(SceneDirector.SceneName);

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Reload);
}
