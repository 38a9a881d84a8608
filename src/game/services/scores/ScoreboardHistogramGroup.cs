namespace LittleLadle.Game.Services;

/// <summary>Two towers that grow side by side; the higher ranks first, and of equals the second.</summary>
public sealed class ScoreboardHistogramGroup : Behaviour
{
    public ScoreboardHistogram scoreboardHistogram1 = null!;
    public ScoreboardHistogram scoreboardHistogram2 = null!;

    /// <summary>How many of the towers have stopped growing.</summary>
    public int endCount;

    public void ToNum(int value1, int value2)
    {
        endCount = 0;
        scoreboardHistogram1.ToNum(value1, value2 < value1 ? 1 : 2);
        scoreboardHistogram2.ToNum(value2, value2 < value1 ? 2 : 1);
    }

    public void ChildEnd() => endCount++;

    public void End() { }

    public void FunTest() => ToNum(56, 80);

    protected override void OnStart() =>
        scoreboardHistogram1.scoreboardParent = scoreboardHistogram2.scoreboardParent = this;
}
