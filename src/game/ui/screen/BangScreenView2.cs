namespace LittleLadle.Game.Ui;

/// <summary>Something that is seen only on a screen with a notch.</summary>
public sealed class BangScreenView2 : Behaviour
{
    public bool IsBangScreen() => Notch.IsThere;

    protected override void OnStart() => MyUGUI.FadeImmediate(Owner, IsBangScreen() ? 1 : 0);
}
