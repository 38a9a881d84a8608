/*
 * Writes the words of the language passed in by the base class into its own UiText; a value that
 * is neither language changes nothing.
 */
namespace LittleLadle.Game.Services;

/// <summary>A text in both languages.</summary>
public sealed class MyLocalizationTextItem : MyLocalizationItemBase
{
    public string englishValue = "";
    public string chineseValue = "";

    /// <summary>Unless above 0, the text keeps the size that it has.</summary>
    public int englishFontSize = -1,
        chineseFontSize = -1;

    public override void UpdateValue(MyAppLanguageType language)
    {
        if (language == MyAppLanguageType.Chinese)
            Write(chineseValue, chineseFontSize);
        else if (language == MyAppLanguageType.English)
            Write(englishValue, englishFontSize);
    }

    void Write(string words, int size)
    {
        var text = Owner.Require<UiText>();
        text.Text = words;
        // With 40 for Chinese and -1 for English, a switch from Chinese to English leaves the text
        // at 40.
        if (size > 0)
            text.FontSize = size;
    }
}
