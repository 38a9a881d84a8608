namespace LittleLadle.Game.Ui;

/// <summary>A picture stands in front of the screen for a second, and then the next step is there.</summary>
public sealed class ImageViewTransition : ViewTransition
{
    public static ImageViewTransition Instance => FindOrCreate<ImageViewTransition>();

    protected override void OnWake() => Uncover();

    protected override void Cover()
    {
        MyUGUI.DisplayTran(Owner, true);
        this.After(End, Uncover);
    }

    void Uncover() => MyUGUI.DisplayTran(Owner, false);
}
