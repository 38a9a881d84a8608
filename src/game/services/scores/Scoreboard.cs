namespace LittleLadle.Game.Services;

/// <summary>A counter of two digit wheels that arrive together.</summary>
public sealed class Scoreboard : Behaviour
{
    /// <summary>The ones, and the tens.</summary>
    public ScoreboardItem scoreboardItem0 = null!,
        scoreboardItem1 = null!;
    public float spentTimeWith1Num = 0.1f;

    public void SetSpentTimeWith1Num(float newValue)
    {
        scoreboardItem0.spentTimeWith1Num = spentTimeWith1Num = newValue;
        scoreboardItem1.spentTimeWith1Num = 10 * newValue;
    }

    public void ToNum(int newValue)
    {
        scoreboardItem0.ToTotalNum(newValue);
        scoreboardItem1.ToTotalNum(newValue / 10);
    }

    protected override void OnStart() => SetSpentTimeWith1Num(spentTimeWith1Num);
}
