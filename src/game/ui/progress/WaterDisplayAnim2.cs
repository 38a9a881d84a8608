namespace LittleLadle.Game.Ui;

/// <summary>A puddle that spreads from a point.</summary>
public sealed class WaterDisplayAnim2 : Finishing
{
    const float SpreadSeconds = 1;

    /// <summary>Its own object when left empty.</summary>
    public SceneObject? waterImg;
    public Vector2 startV3 = new(0.01f);
    public Vector2 endV3 = Vector2.One;

    SceneObject Water => waterImg ??= Owner;

    public void Play()
    {
        MyUGUI.Fade(Water, 1, 0);
        Water.LocalScale = startV3;
        Water.TweenScale(endV3, SpreadSeconds);
    }

    protected override void OnWake() => MyUGUI.FadeImmediate(Water, 0);
}
