namespace LittleLadle.Game.Interaction;

/// <summary>A button that shows its hint for as long as it can be pressed.</summary>
public sealed class BtnWithGuide : Finishing
{
    public bool isActive;
    public SceneObject? guide;
    public UiButton btn = null!;

    public void Play() { }

    public void SetActive(bool value)
    {
        btn.Enabled = isActive = value;
        GameObjectTools.SetActive(guide, value);
    }

    protected override void OnStart() => SetActive(isActive);

    void ChangeActive() => SetActive(!isActive);
}
