/*
 * Checks how the game picks its language and how a change reaches what is on screen. The choice
 * lives in the preference MyAppLanguage, where 0 is English and 1 Chinese; without a usable value
 * the language of the system decides, and that answer is stored.
 */
namespace LittleLadle.Tests;

public sealed class LanguageTests : ShellTest
{
    [Theory]
    [InlineData("ChineseTraditional", 1)]
    [InlineData("chinese", 1)]
    [InlineData("French", 0)]
    [InlineData("Chinese", 1, 7)]
    public void The_first_start_takes_the_language_of_the_system_and_keeps_it(
        string system,
        int stored,
        int? damaged = null
    )
    {
        // 7 is no stored language, so the system must decide as on a first start.
        if (damaged is not null)
            Preferences.SetInt("MyAppLanguage", damaged.Value);
        SystemLanguage.Name = system;
        MyAppLanguage.Get();
        // The system now names the other language, so an unchanged answer can only come from the
        // stored value.
        SystemLanguage.Name = stored == 1 ? "English" : "Chinese";
        Assert.Equal((stored, stored), ((int)MyAppLanguage.Get(), Preferences.GetInt("MyAppLanguage", -1)));
    }

    [Fact]
    public void A_choice_on_the_panel_switches_texts_pictures_and_objects_also_those_that_were_off()
    {
        OpenStartScreen();
        var words = Canvas.AddWords("Milk", "牛奶", new(200, 50));
        words.Owner.Require<MyLocalizationTextItem>().chineseFontSize = 30;
        var picture = Thing().Add<UiImage>(image => image.TakesPointer = false);
        picture.Owner.Add<MyLocalizationImageItem>(item =>
            (item.englishImg, item.chineseImg) = (Art.Get("ui/tick"), Art.Get("ui/lock"))
        );
        Frames();
        // Switched off only after a frame has let it start, so the change of language happens
        // while it is inactive.
        words.Owner.Active = false;

        Click("Language");
        Click("Chinese");
        words.Owner.Active = true;
        Assert.Equal(("牛奶", 30, "ui/lock"), (words.Text, words.FontSize, picture.Sprite!.Name));
        Assert.Null(World.Find("Controls/title-en"));
        Assert.NotNull(World.Find("Controls/title-zh"));

        Click("Language");
        Click("English");
        Assert.Equal(("Milk", 30, 0), (words.Text, words.FontSize, Preferences.GetInt("MyAppLanguage", -1)));
    }
}
