/*
 * Plays through the start screen by button name and judges it by what reaches the outside: bridge
 * calls, opened links, the stored consent and the wish to quit. Open and OpenStartScreen lead into
 * the scene, while one test loads it directly so that it can alter the ad manager before any time
 * passes.
 */
namespace LittleLadle.Tests;

public sealed class StartScreenTests : ShellTest
{
    [Fact]
    public void The_first_start_waits_for_consent_however_long_and_then_leads_to_the_map()
    {
        Open("Start", wait: 9);
        Assert.Null(Reachable("Map"));
        Click("Policy");
        Assert.True(File.Exists(LinksOpened.Single().LocalPath));
        BridgeCalls.Clear();
        Click("Agree", wait: 1.2f);
        Assert.Equal(["ShowSplash", "ShowBanner"], BridgeCalls);
        Click("Map", wait: 0.2f);
        Click("Map", wait: 1.5f + SceneChange);
        Assert.Equal(("Map", 1), (SceneDirector.SceneName, Preferences.GetInt("Privacy consent")));
    }

    [Fact]
    public void Refusing_quits_and_stores_nothing()
    {
        Open("Start");
        Click("Refuse");
        Assert.Equal((true, false), (Host.WantsToQuit, Preferences.HasKey("Privacy consent")));
    }

    [Fact]
    public void Without_a_loading_phase_the_title_does_not_wait_for_one()
    {
        // The stored value is 0 and nobody clicks Agree, yet Map must appear: having the key at
        // all is enough.
        Preferences.SetInt("Privacy consent", 0);
        SceneDirector.Load("Start");
        MyADManager.Instance!.isAutoShowOpen = false;
        Wait(1.2f);
        Assert.NotNull(Reachable("Map"));
    }

    [Fact]
    public void Escape_asks_before_the_game_quits()
    {
        OpenStartScreen();
        // Closing twice shows that the question returns on a later Escape and that only Quit sets
        // the wish.
        foreach (string answer in (string[])["Close", "Close", "Quit"])
        {
            Assert.False(Host.WantsToQuit);
            Strike(Key.Escape);
            Wait(1);
            Click(answer);
        }
        Assert.True(Host.WantsToQuit);
        Assert.Equal(
            ["ShowCommon", "ShowExit", "ShowExit"],
            BridgeCalls.Where(call => call is "ShowCommon" or "ShowExit")
        );
    }

    [Fact]
    public void Without_addresses_only_help_and_privacy_are_offered_to_the_grown_ups()
    {
        OpenStartScreen();
        Assert.Null(Reachable("MoreGames") ?? Reachable("Rate"));
        Click("Help");
        Assert.Null(Reachable("Map"));
        Click("Close");
        // The second click follows after 0.2 seconds and must open nothing, so one link is
        // counted; three seconds later a click works again and makes it two.
        Click("Privacy", wait: 0.2f);
        Click("Privacy", wait: 3);
        Assert.True(LinksOpened.Single().IsFile);
        Click("Privacy");
        Assert.Equal(2, LinksOpened.Count);
    }
}
