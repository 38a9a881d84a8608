/*
 * Takes three swipes: the first brings in both halves, the second the quarters of display2_1, the
 * third those of display2_2. Play adds the listeners for all three at once, and each cut offers
 * the next after a Beat, until the last calls Finish.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The strawberry is halved, and each half is halved again.</summary>
public sealed class Lv2CaoMeiGame : CakeFruitGame
{
    const float KnifeShownAt = 0.6f;

    public ArrowOrbitBtn arrowOrbitBtn2 = null!;
    public ArrowOrbitBtn arrowOrbitBtn3 = null!;

    /// <summary>The whole berry, its two halves, and the quarters of each.</summary>
    public SceneObject display1 = null!;
    public SceneObject display2_1 = null!;
    public SceneObject display2_2 = null!;
    public SceneObject display3_1 = null!;
    public SceneObject display3_2 = null!;

    public override void Play()
    {
        Panel.Show();
        this.After(KnifeShownAt, ShowKnife);
        this.After(KnifeShownAt + Beat, () => Offer(arrowOrbitBtn1));
        OnCut(arrowOrbitBtn1, () => Split(display1, display2_1, display2_2), Beat, () => Offer(arrowOrbitBtn2));
        OnCut(arrowOrbitBtn2, () => Split(display2_1, display3_1), Beat, () => Offer(arrowOrbitBtn3));
        OnCut(arrowOrbitBtn3, () => Split(display2_2, display3_2), Beat, Finish);
    }

    /// <summary>
    /// The pieces fade in over one Beat, the same time that OnCut waits, so they are fully shown
    /// when the next swipe is offered.
    /// </summary>
    static void Split(SceneObject whole, params SceneObject[] pieces)
    {
        ParticleManager.SmallSuccess(whole, withSound: false, withDisplay: false);
        foreach (var piece in pieces)
            MyUGUI.Fade(piece, 1, Beat);
    }
}
