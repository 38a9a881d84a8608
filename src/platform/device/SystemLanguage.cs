namespace LittleLadle.Platform;

/// <summary>The language that the machine is set to.</summary>
public static class SystemLanguage
{
    static readonly RunLocal<string> name = new(() => "English");

    /// <summary>"English", "Chinese", "ChineseSimplified", "ChineseTraditional" or "Unknown".</summary>
    public static ref string Name => ref name.Value;

    /// <summary>The name for a locale such as "en", "zh_CN.UTF-8" or "zh-Hant".</summary>
    public static string NameOf(string locale) =>
        locale.ToLowerInvariant().Split('_', '-', '.') switch
        {
            ["en", ..] => "English",
            ["zh", "cn" or "sg" or "hans", ..] => "ChineseSimplified",
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => "ChineseTraditional",
            ["zh", ..] => "Chinese",
            _ => "Unknown",
        };
}
