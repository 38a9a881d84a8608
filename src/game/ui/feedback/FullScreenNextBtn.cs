namespace LittleLadle.Game.Ui;

/// <summary>Lets a touch anywhere go on. A listener added in play hears only the next touch.</summary>
public sealed class FullScreenNextBtn : Singleton<FullScreenNextBtn>
{
    public readonly SceneEvent clickEvent = new();

    public void Play() { }

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown)
            return;
        clickEvent.Raise();
        clickEvent.ClearListeners();
    }
}
