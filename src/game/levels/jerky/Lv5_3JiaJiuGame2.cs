namespace LittleLadle.Game.Levels;

/// <summary>A pour whose stream drops into the cup in one gulp.</summary>
public sealed class Lv5_3JiaJiuGame2 : BottlePour
{
    const float BlinkSeconds = 0.1f;

    /// <summary>Where the stream lands.</summary>
    public SceneObject shuiLiuEndPos = null!;

    protected override void Pour()
    {
        MyUGUI.Fade(shuiQingDao, 1, BlinkSeconds);
        shuiQingDao.TweenPosition(shuiLiuEndPos.Position, FallSeconds);
        this.After(FallSeconds, () => MyUGUI.Fade(shuiQingDao, 0, BlinkSeconds));
        this.After(FallSeconds, () => MyUGUI.Fade(shuiInBeiZi, 1, FillSeconds));
    }
}
