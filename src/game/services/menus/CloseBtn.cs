namespace LittleLadle.Game.Services;

/// <summary>A button that asks a panel to hide.</summary>
public sealed class CloseBtn : Finishing
{
    public SceneObject targetGO = null!;

    public void Click() => targetGO.Send("Hide");

    public void Play() { }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
