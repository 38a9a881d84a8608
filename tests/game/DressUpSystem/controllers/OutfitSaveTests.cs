/*
 * Checks how an outfit is written to the preferences and read back at the next visit. A record is
 * {type|item} followed by &, in the order of choice, and painted pieces go to PNG files besides.
 * Tests dress and finish one model, or store a text by hand, and then call Visit again to see what
 * is worn.
 */
namespace LittleLadle.Tests;

public class OutfitSaveTests : DressUpTest
{
    const string Key = DressUpController.UsualKey;

    /// <summary>
    /// Dress and top are both stored though only the later one is seen. Putting them on again in
    /// the stored order lets the last exclude the first once more. Choosing stores nothing;
    /// finishing does.
    /// </summary>
    [Theory]
    [InlineData("Dress b", "Top b", "{Dress|b}&{Top|b}&{Hat|Clear}&")]
    [InlineData("Top b", "Dress b", "{Top|b}&{Dress|b}&{Hat|Clear}&")]
    public void What_she_saw_comes_back_and_not_what_it_excluded(string first, string last, string stored)
    {
        Visit();
        Choose(first.Split(' ')[0], first, last.Split(' ')[0], last);
        Assert.False(Preferences.HasKey(Key));
        TapFinish();

        Visit();
        Assert.Equal((stored, $"{last} Hat Clear"), (Preferences.GetString(Key), Seen));
    }

    /// <summary>
    /// An empty record is skipped, and of two for one type the later counts. A record without its
    /// brackets is reported, and the good ones beside it are still used. Names that fit nothing are
    /// passed over without a warning.
    /// </summary>
    [Theory]
    [InlineData("", "Top a Hat Clear", null)]
    [InlineData("{Top|b}&&{Hat|a}&{Hat|b}", "Top b Hat b", null)]
    [InlineData("Top|b}&{Hat|a}&", "Top a Hat a", "Data Error:Top|b}")]
    [InlineData("}Top|b{&{Hat|", "Top a Hat Clear", "Data Error:{Hat|")]
    [InlineData("{Top|b?}&{Dress|}&{Cape|a}&", "Top a Hat Clear", null)]
    public void What_cannot_be_read_keeps_its_default(string stored, string seen, string? warning)
    {
        Preferences.SetString(Key, stored);
        Visit();
        Assert.Equal((seen, warning), (Seen, Logged.Warnings.LastOrDefault()));
    }

    [Fact]
    public void Only_the_listed_types_are_saved_and_a_display_model_shows_those_of_another_key()
    {
        Visit(model => (model.DataKey, model.saveTypes) = ("Other", ["Hat", "Top"]));
        Choose("Dress", "Dress a", "Top", "Top b", "Hat", "Hat b");
        TapFinish();
        Assert.Equal("{Top|b}&{Hat|b}&", Preferences.GetString("Other"));

        Visit(model => (model.isDisplayModel, model.LoadDataKey, model.loadTypes) = (true, "Other", ["Hat"]));
        Choose("Top");
        // A display model takes only Hat from the other key, so the stored Top b is not shown, and
        // its categories do not open.
        Assert.Equal(("Top a Hat b", ""), (Seen, Model.currentTypeName));
    }

    /// <summary>
    /// The file name is the key, an underscore and the picture's name, unless that name already
    /// begins with the key.
    /// </summary>
    [Theory]
    [InlineData("face", "DressUpData_face.png")]
    [InlineData("DressUpDataX", "DressUpDataX.png")]
    public void A_painted_piece_comes_back_although_a_hidden_one_before_it_has_no_picture(string name, string file)
    {
        VisitWithFiles();
        Choose("Top", "Top b");
        Piece("Top b").Require<UiImage>().Texture = Plain(Blue);
        TapFinish();
        Assert.True(Folders.Data.Exists(file));

        VisitWithFiles();
        AssertSeen((-450, 250, Blue));

        void VisitWithFiles() =>
            Visit(_ =>
            {
                // Top a is not worn at the finish, so it gets no file; its absence must not stop
                // the loading of Top b.
                Piece("Top a").Add<Texture2DSL>().picName = "hidden";
                Piece("Top b").Add<Texture2DSL>().picName = name;
            });
    }
}
