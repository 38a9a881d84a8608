namespace LittleLadle.Game.Levels;

/// <summary>Millet and water go into a bowl, and the clock runs while the water turns cloudy.</summary>
public sealed class Lv1_1Game : NextButtonStep
{
    const float SoakSeconds = 1.5f;

    public DragItem dragItem1 = null!;
    public DragItem dragItem2 = null!;
    public ClockCtrl clockCtrl = null!;

    /// <summary>The cloudy water.</summary>
    public SceneObject hunZhuoShui = null!;

    public override void Play() => dragItem1.Play();

    // Wired as the step wakes, so that its start in the middle of play makes nothing.
    protected override void OnWake()
    {
        dragItem1.finEvent.AddListener(dragItem2.Play);
        dragItem2.finEvent.AddListener(Soak);
    }

    void Soak()
    {
        clockCtrl.Play();
        MyUGUI.Fade(hunZhuoShui, 1, SoakSeconds);
        this.After(SoakSeconds, () => Pass(hunZhuoShui));
    }
}
