namespace LittleLadle.Game.Levels;

/// <summary>A knife slides through the mango by itself, and what it cuts off goes away.</summary>
public sealed class Lv2_2MangGuoQieAnim : Behaviour
{
    public const float StrokeSeconds = 1;

    /// <summary>The knife, and the two ends of its stroke.</summary>
    public SceneObject dao = null!;
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;
    public ViewItemDisplay view = null!;

    public void Play()
    {
        MyUGUI.FadeImmediate(dao, 1);
        dao.Position = pos1.Position;
        dao.TweenPosition(pos2.Position, StrokeSeconds);
        MyPlaySound.Play("切水果2");
        this.After(StrokeSeconds / 2, view.Hide);
        this.After(StrokeSeconds, HideKnife);
    }

    protected override void OnWake() => HideKnife();

    void HideKnife() => MyUGUI.FadeImmediate(dao, 0);
}
