/*
 * Follows medals and achievements from the moment they are earned to the moment they have been
 * seen. Progress is written through MapManager2 or ChengJiuCtrl into stored preferences, and a
 * freshly opened Map scene reads it back. Opening the scene a second time therefore shows whether
 * an announcement was used up or would be repeated.
 */
namespace LittleLadle.Tests;

public sealed class AwardTests : ShellTest
{
    static IEnumerable<bool> LitMedals =>
        The<MapManager2>().jiangZhangBtns.Select(medal => medal.Owner.Require<UiImage>().Tint == Rgba.White);

    [Fact]
    public void A_new_medal_is_announced_and_revealed_once_and_lit_from_then_on()
    {
        MapManager2.PassLv2();
        Open("Map");
        Assert.Equal(1, AlphaOf(The<MapManager2>().xinChengJiu));
        Click("Medals", wait: 0.8f);
        // At 0.8 seconds the panel is up but the new medal is still dark; its reveal follows
        // within the next second.
        Assert.DoesNotContain(true, LitMedals);
        Wait(1);
        Click("Close", wait: 1.5f);
        Assert.NotNull(Reachable("Medals"));

        Open("Map");
        Assert.Equal(0, AlphaOf(The<MapManager2>().xinChengJiu));
        Click("Medals", wait: 0);
        Assert.Equal([false, true, false, false, false, false], LitMedals);
        // The sound is counted over both visits, so a second reveal would make it 2.
        Assert.Equal(1, TimesPlayed("奖章"));
    }

    [Theory]
    [InlineData(MyAppLanguageType.English, "cake", "all five")]
    [InlineData(MyAppLanguageType.Chinese, "蛋糕", "所有美食")]
    public void Five_dishes_earn_the_sixth_medal_and_each_medal_names_its_dish(
        MyAppLanguageType language,
        string cake,
        string all
    )
    {
        MyAppLanguage.Set(language);
        MapManager2.Pass12345();
        Wait(SceneChange);
        Click("Medals", wait: 2.6f);
        // Five levels were passed, yet all medals must be lit, the one for the full set included.
        Assert.DoesNotContain(false, LitMedals);
        foreach (var (medal, words) in new[] { ("medal-cake", cake), ("medal-all", all) })
        {
            Click(medal);
            Assert.Contains(words, The<MapManager2>().xiangXiText.Text);
            Click("Close");
        }
    }

    [Fact]
    public void Only_the_count_that_meets_the_maximum_earns_an_achievement()
    {
        List<int> earned = [];
        foreach (string counter in (string[])["ChengJiuName2", "ChengJiuName2", "ChengJiuName2", "Other"])
        {
            ChengJiuCtrl.SetChengJiuValue(counter, 1);
            // No celebration is recorded as -1, so the list keeps one entry per step. The second
            // count of ChengJiuName2 meets its maximum and gives index 1; the third gives nothing
            // more, and Other is counted without earning.
            earned.Add(AchievementStore.TakeCelebration() ?? -1);
        }
        Assert.Equal([-1, 1, -1, -1], earned);
        // A stored index of 9 must yield no celebration instead of failing.
        Preferences.SetInt("XinChengJiuHuoDe", 9);
        Assert.Null(AchievementStore.TakeCelebration());
        Assert.Equal(("1,", 1), (Preferences.GetString("daiChaKanChengJiuIndex"), Preferences.GetInt("Other")));
    }

    [Fact]
    public void The_latest_achievement_is_celebrated_once_and_the_new_ones_head_the_list_until_seen()
    {
        // The stored list starts with a word, an empty entry and the number 99, none of which may
        // stop the panel from opening.
        Preferences.SetString("daiChaKanChengJiuIndex", "x,,99,");
        foreach (int counter in (int[])[9, 3, 6])
            ChengJiuCtrl.SetChengJiuValue($"ChengJiuName{counter}", 1);
        Open("Map", wait: 0.9f);
        var (panel, cheer) = (The<ChengJiuCtrl>(), The<NewChengJiuGetCtrl>());
        Assert.DoesNotContain(cheer.jiangZhangs, picture => picture.Active);
        Wait(1.6f);
        Assert.Same(cheer.jiangZhangs[5], cheer.jiangZhangs.Single(picture => picture.Active));
        // Counter n belongs to row n - 1. Row 5 was raised last and comes first, then row 2, then
        // row 8, which is only half filled, and then the untouched row 0.
        Assert.Equal(
            [5, 2, 8, 0],
            panel
                .scrollRect.Content.Owner.Children.Take(4)
                .Select(row => Array.IndexOf(panel.chengJiuItems, row.Get<ChengJiuItem>()))
        );
        Assert.Equal(
            (true, false, 0.5f),
            (
                panel.openBtnDisplay1.Active,
                panel.chengJiuItems[2].lockImg.Active,
                panel.chengJiuItems[8].fillImg.FillAmount
            )
        );
        Wait(2);
        Assert.Equal(0, AlphaOf(cheer.Owner));
        Click("Achievements");

        Open("Map", wait: 1);
        // The cheer is counted over both openings of the map, and the visit to the panel has
        // cleared the marks for new rows.
        Assert.Equal((1, false), (TimesPlayed("2欢呼音效"), The<ChengJiuCtrl>().openBtnDisplay1.Active));
        Assert.DoesNotContain(The<ChengJiuCtrl>().chengJiuItems, row => row.markNew.Active);
    }

    [Fact]
    public void The_list_scrolls_by_its_buttons_and_keeps_the_town_out_of_reach_until_closed()
    {
        Open("Map");
        Click("Achievements");
        // The coalescing makes one check of two: it is null only if neither button can be reached.
        Assert.Null(Reachable("Up") ?? Reachable("Start"));
        Click("Down");
        Assert.Null(Reachable("Down"));
        Click("Up");
        Click("Close");
        Assert.NotNull(Reachable("Start"));
        Assert.Null(World.FindFirst<BlackBG>());
    }
}
