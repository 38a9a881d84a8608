namespace LittleLadle.Game.Ui;

/// <summary>A list item that calls the highlight to itself when it is pressed.</summary>
public sealed class ItemSelectEffectBtn : Behaviour
{
    public bool ShowOnParent = true;

    public void Click() => ItemSelectEffectBG.Instance.Show(ShowOnParent ? Owner.Parent ?? Owner : Owner);

    protected override void OnStart() => Owner.TapEvent().AddListener(Click);
}
