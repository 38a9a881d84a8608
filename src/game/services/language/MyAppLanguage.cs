namespace LittleLadle.Game.Services;

/// <summary>The language that the game speaks: the chosen one, or at the very first start that of the system.</summary>
public sealed class MyAppLanguage : Singleton<MyAppLanguage>
{
    public const string key = "MyAppLanguage";

    /// <summary>The language as it was last read.</summary>
    public MyAppLanguageType myAppLanguageType = MyAppLanguageType.Null;

    public static bool IsChinese => Get() == MyAppLanguageType.Chinese;

    static MyAppLanguageType Stored => (MyAppLanguageType)Preferences.GetInt(key, (int)MyAppLanguageType.Null);

    public static MyAppLanguageType Get()
    {
        // A damaged entry would leave every picture of both languages on the screen at once.
        if (Stored is not (MyAppLanguageType.English or MyAppLanguageType.Chinese))
            Set(OfSystem());
        return Instance.myAppLanguageType = Stored;
    }

    /// <summary>Stores it without telling anyone.</summary>
    public static void Set(MyAppLanguageType value) => Preferences.SetInt(key, (int)value);

    public static bool HasKey() => Preferences.HasKey(key);

    static MyAppLanguageType OfSystem()
    {
        Log.Info($"MyLanguage system langu{SystemLanguage.Name}");
        return SystemLanguage.Name.StartsWith("chi", StringComparison.OrdinalIgnoreCase)
            ? MyAppLanguageType.Chinese
            : MyAppLanguageType.English;
    }
}
