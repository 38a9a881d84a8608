namespace LittleLadle.Game.Core;

/// <summary>How often the child has played each of seven levels.</summary>
public sealed class SaveData
{
    const int Levels = 7;

    public int lv1Count;
    public int lv2Count;
    public int lv3Count;
    public int lv4Count;
    public int lv5Count;
    public int lv6Count;
    public int lv7Count;

    /// <summary>Levels count from 1; any other index gives 0.</summary>
    public int GetCount(int levelIndex) =>
        new[] { lv1Count, lv2Count, lv3Count, lv4Count, lv5Count, lv6Count, lv7Count }.ElementAtOrDefault(
            levelIndex - 1
        );

    public bool IsNewLevel(int levelIndex) => GetCount(levelIndex) <= 0;

    /// <summary>0 when every level has been played.</summary>
    public int GetRandomNewLevel() => ArrayTools.GetRandomItem(NewLevels());

    public bool AllLevelIsFinish() => NewLevels().Count == 0;

    List<int> NewLevels() => [.. Enumerable.Range(1, Levels).Where(IsNewLevel)];
}
