/*
 * Takes one swipe for each berry. Play adds both listeners at once: the first cut halves its berry
 * and, a second later, offers the swipe for the other, whose cut leads to Finish.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Two blueberries are cut in half.</summary>
public sealed class Lv2LanMeiGame : CakeFruitGame
{
    const float FirstCutAt = 1.1f;
    const float PauseSeconds = 1;

    /// <summary>The first berry, whole and cut.</summary>
    public SceneObject display1_1 = null!;
    public SceneObject display1_2 = null!;
    public ArrowOrbitBtn arrowOrbitBtn2 = null!;

    /// <summary>The second berry, whole and cut.</summary>
    public SceneObject display2_1 = null!;
    public SceneObject display2_2 = null!;

    public override void Play()
    {
        Panel.Show();
        this.After(FirstCutAt, () => Offer(arrowOrbitBtn1));
        OnCut(arrowOrbitBtn1, () => Halve(display1_1, display1_2), PauseSeconds, () => Offer(arrowOrbitBtn2));
        OnCut(arrowOrbitBtn2, () => Halve(display2_1, display2_2), PauseSeconds, Finish);
    }

    static void Halve(SceneObject whole, SceneObject halves)
    {
        // The fade takes 0.5 of the 1 second pause, so the whole berry is gone before the next
        // step.
        MyUGUI.Fade(whole, 0, Beat);
        Reveal(halves);
    }
}
