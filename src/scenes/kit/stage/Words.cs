namespace LittleLadle.Scenes;

/// <summary>What is written for the grown-ups, in both languages.</summary>
public static class Words
{
    static readonly Vector2 WideButtonMargin = new(60, 34);

    /// <summary>Words that follow the chosen language. They wrap and shrink to fit their box.</summary>
    public static UiText AddWords(
        this SceneObject parent,
        string english,
        string chinese,
        Vector2 size,
        Vector2 at = default,
        float fontSize = 36
    )
    {
        var text = parent.AddText(english, size, at, fontSize);
        text.Owner.Add<MyLocalizationTextItem>(item => (item.englishValue, item.chineseValue) = (english, chinese));
        return text;
    }

    /// <summary>White with a dark rim, to be read on a coloured ground.</summary>
    public static UiText Embossed(this UiText text)
    {
        text.Tint = Rgba.White;
        text.Owner.Add<Outline>(rim => (rim.Colour, rim.Width) = (Palette.Brown, text.FontSize / 12));
        return text;
    }

    /// <summary>A long button with words on it.</summary>
    public static UiButton AddWideButton(
        this SceneObject parent,
        string name,
        string english,
        string chinese,
        Vector2 at,
        string picture = "ui/button-wide",
        float width = 280
    )
    {
        var size = Art.SizeOf(picture) with { X = width };
        var button = parent.AddPanel(size, at, picture).Named(name);
        button.AddWords(english, chinese, size - WideButtonMargin, new(0, 5)).Embossed();
        return button.AsButton();
    }
}
