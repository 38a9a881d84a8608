namespace LittleLadle.Game.Levels;

/// <summary>A pour whose stream stands still while the cup fills.</summary>
public sealed class Lv5_3JiaJiuGame : BottlePour
{
    public UiImage[] showImageArray = [];
    public UiImage[] hideImageArray = [];

    /// <summary>A level that rises, in place of the liquid fading in.</summary>
    public WaterDisplayAnim? waterDisplayAnim;

    protected override void Pour()
    {
        MyUGUI.Fade(shuiQingDao, 1, FallSeconds);
        this.After(FallSeconds, Fill);
        this.After(2 * FallSeconds, () => MyUGUI.Fade(shuiQingDao, 0, FallSeconds));
    }

    void Fill()
    {
        if (waterDisplayAnim.IsAlive())
            waterDisplayAnim.UpdateDisplay(1, FillSeconds);
        else
            MyUGUI.Fade(shuiInBeiZi, 1, FillSeconds);
    }
}
