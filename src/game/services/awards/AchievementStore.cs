using System.Globalization;

namespace LittleLadle.Game.Services;

/// <summary>The nine stored counters, and which of their achievements the child has yet to see.</summary>
public static class AchievementStore
{
    const string CelebrationKey = "XinChengJiuHuoDe";
    const string NewsKey = "XinChengJiuChaKan";
    const string UnseenKey = "daiChaKanChengJiuIndex";
    const int None = -1;

    public static readonly IReadOnlyList<int> scoreMaxArray = [1, 2, 1, 2, 2, 1, 2, 1, 2];

    static readonly string[] keys = [.. scoreMaxArray.Select((_, index) => $"ChengJiuName{index + 1}")];

    public static bool HasNews => Preferences.GetInt(NewsKey) > 0;

    /// <summary>The indices of the achievements that were earned since the panel was last opened.</summary>
    public static IEnumerable<int> Unseen =>
        Preferences
            .GetString(UnseenKey)
            .Split(',')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int index) ? index : None)
            .Where(index => index >= 0);

    /// <summary>The count as a share of what the achievement needs; it goes on beyond 1.</summary>
    public static float Progress(int index) => (float)Preferences.GetInt(keys[index]) / scoreMaxArray[index];

    /// <summary>Only the count that meets the maximum exactly earns the achievement.</summary>
    public static void Add(string key, int amount)
    {
        int count = Preferences.GetInt(key) + amount;
        Preferences.SetInt(key, count);
        int index = Array.IndexOf(keys, key);
        if (index < 0 || count != scoreMaxArray[index])
            return;
        Preferences.SetInt(CelebrationKey, index);
        Preferences.SetInt(NewsKey, 1);
        Preferences.SetString(UnseenKey, $"{Preferences.GetString(UnseenKey)}{index},");
    }

    /// <summary>The latest achievement that has not been celebrated, which from now on counts as celebrated.</summary>
    public static int? TakeCelebration()
    {
        int index = Preferences.GetInt(CelebrationKey, None);
        if (index < 0)
            return null;
        Preferences.SetInt(CelebrationKey, None);
        return index < keys.Length ? index : null;
    }

    public static void MarkSeen()
    {
        Preferences.SetInt(NewsKey, 0);
        Preferences.SetString(UnseenKey, "");
    }
}
