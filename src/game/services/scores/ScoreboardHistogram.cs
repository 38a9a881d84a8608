/*
 * ToNum starts the counter, the header's rise and one delayed ShowItem per block, all paced by
 * spentTimeWith1Num; ShowRanking then reports the end to the parent group. For 56 points at 0.1
 * seconds each, five blocks appear at 0 to 4 seconds and the end comes at 5.6.
 */
namespace LittleLadle.Game.Services;

/// <summary>A tower that gains a block for every ten points, with its counter riding on top.</summary>
public sealed class ScoreboardHistogram : Behaviour
{
    const int PointsPerBlock = 10;

    public Scoreboard scoreboard = null!;
    public float itemHeight = 25;
    public SceneObject header = null!;

    /// <summary>The blocks from the bottom up, all switched off.</summary>
    public SceneObject[] items = [];
    public SceneObject[] rankingItems = [];
    public float spentTimeWith1Num = 0.1f;
    public int showItemIndex;
    public int ranking;
    public ScoreboardHistogramGroup? scoreboardParent;

    Vector2 startPos;

    public void ToNum(int newValue, int newRanking)
    {
        int blocks = newValue / PointsPerBlock;
        float seconds = spentTimeWith1Num * newValue;
        scoreboard.ToNum(newValue);
        header.TweenLocalPosition(startPos + new Vector2(0, itemHeight * blocks), seconds).Eased(Ease.Linear);
        for (int block = 0; block < blocks; block++)
            CallLater(nameof(ShowItem), block * PointsPerBlock * spentTimeWith1Num);
        ranking = newRanking;
        CallLater(nameof(ShowRanking), seconds);
    }

    public void ShowItem()
    {
        if (showItemIndex < items.Length)
            items[showItemIndex++].Active = true;
    }

    public void ShowRanking()
    {
        // A rank outside 1 to the length of rankingItems reports no end, so the group's count
        // stays put.
        if (ranking >= 1 && ranking <= rankingItems.Length)
            End();
    }

    public void End() => scoreboardParent?.ChildEnd();

    protected override void OnStart()
    {
        // ToNum measures the header's rise from here, so repeated calls do not add up.
        startPos = header.LocalPosition;
        scoreboard.SetSpentTimeWith1Num(spentTimeWith1Num);
    }
}
