namespace LittleLadle.Game.Interaction;

/// <summary>A scoop with one picture for full and one for empty.</summary>
public sealed class ItemCarryHand2 : ItemCarryHand
{
    public SceneObject? touchDisplay;
    public SceneObject? cancelDisplay;

    public override void ShowItem() => Swap(touchDisplay, cancelDisplay);

    public override void HideItem() => Swap(cancelDisplay, touchDisplay);

    protected override void OnStart() => HideItem();

    static void Swap(SceneObject? shown, SceneObject? hidden)
    {
        MyUGUI.FadeImmediate(shown, 1);
        MyUGUI.FadeImmediate(hidden, 0);
    }
}
