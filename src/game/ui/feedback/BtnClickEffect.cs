namespace LittleLadle.Game.Ui;

/// <summary>Makes something wobble when its button is clicked.</summary>
public sealed class BtnClickEffect : Behaviour
{
    /// <summary>Its own object when left empty.</summary>
    public SceneObject? target;

    public void Click() => MyUGUI.Spring(target ??= Owner);

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
