/*
 * Checks what is written to the preferences and picture files and what is read back from them. The
 * tests write through one helper and often look at the raw stored text, so they fix the format as
 * well as the behaviour. Where loading is automatic, the component needs some Frames before the
 * result can be seen.
 */
namespace LittleLadle.Tests;

public sealed class SavedProgressTests : HostTest
{
    [Fact]
    public void Stored_values_keep_to_their_limits()
    {
        PlayerSaveData.SetPassedLevel(5);
        // A lower level must not undo a higher one. When nothing is passed the answer is -1, and
        // lower stored numbers are raised to that.
        PlayerSaveData.SetPassedLevel(3);
        Assert.Equal(5, Preferences.GetInt("PassedLevel"));
        PlayerSaveData.ClearPassedLevel();
        Assert.Equal(-1, PlayerSaveData.GetPassedLevel());
        Preferences.SetInt("PassedLevel", -7);
        Assert.Equal(-1, PlayerSaveData.GetPassedLevel());

        PlayerSaveDataEx.CoinInit();
        Assert.Equal(500, Preferences.GetInt("Coin"));
        PlayerSaveDataEx.SetCoin(-3);
        // The second CoinInit finds a balance already set and must not hand out the 500 again. The
        // -3 reads back as 0.
        PlayerSaveDataEx.CoinInit();
        Assert.Equal(0, PlayerSaveDataEx.GetCoin());

        PlayerSaveDataEx.SetGameName("KeJi");
        Assert.Equal("KeJi", PlayerSaveDataEx.GetGameName());
        PlayerSaveDataEx.SetGameName("Lv2");
        Assert.Equal("ZhanDouJi", PlayerSaveDataEx.GetGameName());
    }

    [Fact]
    public void A_new_level_is_one_that_was_never_played()
    {
        // Only lv6Count is left at zero, so the random choice can give nothing but 6. Once that is
        // played too, the answer is 0.
        var data = new SaveData
        {
            lv1Count = 1,
            lv2Count = 1,
            lv3Count = 1,
            lv4Count = 1,
            lv5Count = 1,
            lv7Count = 2,
        };
        Assert.Equal((6, false, 0), (data.GetRandomNewLevel(), data.AllLevelIsFinish(), data.GetCount(8)));
        data.lv6Count = 1;
        Assert.Equal((0, true), (data.GetRandomNewLevel(), data.AllLevelIsFinish()));
    }

    /// <summary>
    /// Each item on show is stored as its index or its name, followed by a bar. B is the second
    /// item, so it becomes "1|" or "B|".
    /// </summary>
    [Theory]
    [InlineData(true, "1|")]
    [InlineData(false, "B|")]
    public void A_set_comes_back_as_it_was_shown(bool withIndex, string stored)
    {
        var shelf = Thing();
        SceneObject[] items = [Thing("A", parent: shelf), Thing("B", parent: shelf), Thing("C", parent: shelf)];
        var set = Thing()
            .Add<DisplaySL>(set => (set.keyName, set.saveWithIndex, set.displayParents) = ("Set", withIndex, [shelf]));
        set.Init();
        items[0].Active = false;
        // An opacity of 0.95 still counts as shown, while 0.5 does not. The Load below finds
        // nothing stored and must leave this state alone.
        items[1].Add<OpacityGroup>().Alpha = 0.95f;
        items[2].Add<OpacityGroup>().Alpha = 0.5f;
        set.Load();
        set.Save();
        Assert.Equal(stored, Preferences.GetString("Set"));

        set.Clear();
        // Clear must leave the stored text in place, because the automatic load then has to bring
        // B back from it.
        set.AutoLoad = true;
        Frames();
        Assert.Equal([false, true, false], items.Select(item => item.Active));
    }

    [Fact]
    public void Placed_things_come_back_and_a_damaged_or_unknown_record_costs_only_itself()
    {
        const string Record =
            """{"name":"Star","localPos":{"x":1.5,"y":-2,"z":0},"localAngle":{"x":0,"y":0,"z":30},"localScale":{"x":2,"y":2,"z":1}}|$|""";
        var star = Templates.Build(() => new SceneObject("Star"));
        star.Add<GameObjectInfo>().EditorInitWithSelf();
        var saver = Thing().Add<GameObjectSL>(saver => (saver.itemParent, saver.prefabs) = (Thing(), [star]));
        string[] bad = ["{\"name\":\"St", "null", "{\"name\":null}", "{\"name\":\"Star\",\"localPos\":{\"x\":1e99}}"];
        // The good record stands last, so it returns only if loading goes on after each bad one.
        // The four bad ones give a warning each, and the unknown Moon gives an error instead.
        Preferences.SetString("GameObjectSLKey", string.Join("|$|", [.. bad, "{\"name\":\"Moon\"}", Record]));

        saver.Load();
        Assert.Equal(bad.Length, Logged.Warnings.Count());
        TakeError("找不到预制件:Moon");
        // The star is written back character for character, which ties down the field order, the
        // number format and the closing separator.
        saver.Save();
        Assert.Equal(Record, Preferences.GetString("GameObjectSLKey"));
    }

    [Fact]
    public void A_picture_is_saved_at_its_rectangles_size_and_shown_again_in_the_next_run()
    {
        var image = Patch(Rgba.White, side: 40);
        image.Texture = Plain(Red);
        image.Owner.Add<Texture2DSL>().SaveTexture();
        // After the restart the picture can come only from the file, and it has the rectangle's 40
        // by 40 pixels.
        Restart();

        image = Patch(Rgba.White);
        image.Owner.Add<Texture2DSL>();
        Frames();
        Assert.True(Folders.Data.Exists("Test.png"));
        Assert.Equal(Plain(Red, 40, 40).Pixels, image.Texture!.Pixels);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("huge")]
    public void A_damaged_or_hugely_oversized_picture_is_logged_and_changes_nothing(string saved)
    {
        Folders.Data.Write(
            "Test.png",
            saved == "damaged" ? Plain(Red).ToPng()[..60] : LargePng.Of(new(255, 0, 0, 255), 8192, 8192)
        );
        Folders.Data.Flush();
        var image = Patch(Rgba.White);
        var shown = image.Texture = Plain(Blue);
        image.Owner.Add<Texture2DSL>();
        Frames();
        // The very same texture must still be there, not merely an equal one.
        Assert.Same(shown, image.Texture);
        Assert.Single(Logged.Warnings);
    }

    [Fact]
    public void A_picture_larger_than_its_canvas_is_shown_shrunk_to_the_canvas()
    {
        // The file holds 72000 pixels, and 8000 are expected, as many as in the 80 by 100 texture
        // shown before.
        Folders.Data.Write("Test.png", Plain(Red, 300, 240).ToPng());
        var image = Patch(Rgba.White);
        image.Texture = Plain(Blue, 80, 100);
        image.Owner.Add<Texture2DSL>();
        Frames();
        Assert.Equal(Plain(Red, 100, 80).Pixels, image.Texture!.Pixels);
    }
}
