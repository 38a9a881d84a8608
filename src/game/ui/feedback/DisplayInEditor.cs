namespace LittleLadle.Game.Ui;

/// <summary>A marking for whoever lays the scene out, which the child never sees.</summary>
public sealed class DisplayInEditor : Behaviour
{
    public void Play() { }

    protected override void OnWake() => MyUGUI.FadeImmediate(Owner, 0);
}
