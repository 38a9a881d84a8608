namespace LittleLadle.Game.Ui;

/// <summary>Gets out of sight for as long as the finger is down.</summary>
public sealed class HideWhenTouch : Finishing
{
    public void Play() { }

    protected override void OnUpdate() => MyUGUI.FadeImmediate(Owner, Pointer.IsHeld ? 0 : 1);
}
