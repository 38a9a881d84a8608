namespace LittleLadle.Game.Services;

/// <summary>A wheel of digits that rolls on, one cell at a time, until it shows its number.</summary>
public sealed class ScoreboardItem : Behaviour
{
    const int NoStop = -1;

    /// <summary>A column of cells whose last repeats the first, so that the wheel can come round unseen.</summary>
    public SceneObject contentRect = null!;
    public float spentTimeWith1Num = 0.1f;
    public int currentValue;

    /// <summary>The steps taken, counted from the start value.</summary>
    public int currentTotalValue;
    public float numHeight = 55;
    public bool forwardMovement = true;
    public int endTotalValue = NoStop;
    public int endValue = NoStop;

    public int childCount => contentRect.Children.Count;

    int LastCell => Math.Max(childCount - 1, 1);

    bool IsAtEndValue => endValue >= 0 && endValue % LastCell == currentValue % LastCell;

    bool IsAtEndTotal => endTotalValue >= 0 && endTotalValue == currentTotalValue;

    public void ToNum(int value)
    {
        endValue = value;
        if (!IsAtEndValue)
            Step();
    }

    public void ToTotalNum(int toValue, int fromValue = 0)
    {
        (endValue, endTotalValue, currentTotalValue) = (NoStop, toValue, fromValue);
        JumpTo(fromValue % LastCell);
        CheckIsEnd();
    }

    public void LoopRun() => ToNum(NoStop);

    public void Test() => ToNum(6);

    public void ToNext()
    {
        if (currentValue == LastCell)
            JumpTo(0);
        Roll(1);
    }

    public void ToPrevious()
    {
        if (currentValue == 0)
            JumpTo(LastCell);
        Roll(-1);
    }

    public void CheckIsEnd()
    {
        if (!IsAtEndValue && !IsAtEndTotal)
            Step();
    }

    void Step()
    {
        if (forwardMovement)
            ToNext();
        else
            ToPrevious();
    }

    void JumpTo(int cell)
    {
        contentRect.KillTweens();
        currentValue = cell;
        contentRect.AnchoredPosition = contentRect.AnchoredPosition with { Y = numHeight * cell };
    }

    void Roll(int cells)
    {
        contentRect.KillTweens();
        currentValue += cells;
        currentTotalValue += cells;
        contentRect.TweenAnchoredY(numHeight * currentValue, spentTimeWith1Num).Eased(Ease.Linear).Then(CheckIsEnd);
    }
}
