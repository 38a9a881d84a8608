/*
 * Reads and writes progress as integers straight through Preferences, holding no state of its own,
 * and lends its flag pair to PlayerSaveDataEx.
 */
namespace LittleLadle.Game.Core;

/// <summary>How far the child has come, as the preferences keep it.</summary>
public static class PlayerSaveData
{
    const string LastLevelKey = "LastLevel";
    const string PassedLevelKey = "PassedLevel";
    const int NoLevel = -1;

    public static int GetLastLevel() => Preferences.GetInt(LastLevelKey);

    public static void SetLastLevel(int level) => Preferences.SetInt(LastLevelKey, level);

    public static int GetPassedLevel() => Math.Max(Preferences.GetInt(PassedLevelKey), NoLevel);

    /// <summary>Only ever raises it.</summary>
    public static void SetPassedLevel(int level)
    {
        if (level > GetPassedLevel())
            Preferences.SetInt(PassedLevelKey, level);
    }

    /// <summary>
    /// Writes directly, because SetPassedLevel ignores anything lower: with 3 stored, -1 would be
    /// dropped. Afterwards even level 0 counts as a raise.
    /// </summary>
    public static void ClearPassedLevel() => Preferences.SetInt(PassedLevelKey, NoLevel);

    public static bool GetBool(string key) => Preferences.GetInt(key) > 0;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
