/*
 * Turns on one of two objects to match the language that the base class passes in, and turns the
 * other off. Any other value leaves both as they are.
 */
namespace LittleLadle.Game.Services;

/// <summary>An object for each language, of which one is shown.</summary>
public sealed class MyLocalizationGOItem : MyLocalizationItemBase
{
    public SceneObject englishGO = null!;
    public SceneObject chineseGO = null!;

    public override void UpdateValue(MyAppLanguageType language)
    {
        if (language is MyAppLanguageType.Chinese or MyAppLanguageType.English)
            (englishGO.Active, chineseGO.Active) = (
                language == MyAppLanguageType.English,
                language == MyAppLanguageType.Chinese
            );
    }
}
