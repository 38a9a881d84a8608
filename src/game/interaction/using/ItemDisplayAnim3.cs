namespace LittleLadle.Game.Interaction;

/// <summary>Comes into view on top of everything, and grows or shrinks to its final size.</summary>
public sealed class ItemDisplayAnim3 : ItemDisplayAnimBase
{
    public float scaleEndValue = 1;

    public override void Show()
    {
        MyUGUI.ToTop(Owner);
        MyUGUI.FadeImmediate(Owner, 1);
        Owner.TweenScale(scaleEndValue, time);
        this.After(time, () => Announce(AppearSound));
        this.After(time, Owner.RemoveComponentTry<UiCanvas>);
    }

    protected override void OnWake() => MyUGUI.DisplayTran(Owner, false);
}
