namespace LittleLadle.Game.Ui;

/// <summary>Gives a button one look while it can be pressed and another while it cannot.</summary>
public sealed class UsableLook : Behaviour
{
    public UiButton button = null!;
    public SceneObject usable = null!;
    public SceneObject unusable = null!;

    protected override void OnLateUpdate() =>
        (usable.Active, unusable.Active) = (button.Interactable, !button.Interactable);
}
