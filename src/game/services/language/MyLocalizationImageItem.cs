/*
 * Swaps the sprite of its own UiImage whenever the base class passes in a language; a value that
 * is neither keeps the present picture.
 */
namespace LittleLadle.Game.Services;

/// <summary>A picture in both languages.</summary>
public sealed class MyLocalizationImageItem : MyLocalizationItemBase
{
    public Sprite englishImg = null!;
    public Sprite chineseImg = null!;

    public override void UpdateValue(MyAppLanguageType language)
    {
        if (language is MyAppLanguageType.Chinese or MyAppLanguageType.English)
            Owner.Require<UiImage>().Sprite = language == MyAppLanguageType.Chinese ? chineseImg : englishImg;
    }
}
