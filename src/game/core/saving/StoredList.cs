namespace LittleLadle.Game.Core;

/// <summary>A list of words under one key of the preferences, each followed by a comma.</summary>
public static class StoredList
{
    public static string[] Read(string key) =>
        Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static void Write(string key, IEnumerable<string> words) =>
        Preferences.SetString(key, string.Concat(words.Select(word => word + ",")));
}
