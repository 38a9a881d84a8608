namespace LittleLadle.Game.Ui;

/// <summary>The quick stars that fly into the mark of a step well done.</summary>
public sealed class MarkDisplayEffect : FlyingStars<MarkDisplayEffect>
{
    public const float markFlyTime = 1;

    const float GoalFadeTime = 0.25f;

    protected override (float Pop, float Departure, float Flight) Pace => (0.15f, 0.4f, 0.75f);

    /// <summary>The goal fades in just before the stars reach it.</summary>
    public void Show(SceneObject targetTran)
    {
        Create(targetTran.Position, MostStars);
        this.After(markFlyTime, () => MyUGUI.Fade(targetTran, 1, GoalFadeTime));
    }

    public void Show(SceneObject startPos, SceneObject endPos) => Create(startPos.Position, endPos.Position, MostStars);
}
