/*
 * Checks how the ad manager behaves under late, repeated, missing or senseless answers.
 * ScriptBridge sets the callbacks that a bridge function gives when it is called, while
 * AndroidBridge.Answer sends a message at a moment the test picks. BridgeCalls records what the
 * game asked for, so the tests compare requests sent with events raised. The stored privacy
 * consent is set in the constructor, before a scene opens.
 */
namespace LittleLadle.Tests;

public sealed class AdTests : ShellTest
{
    public AdTests() => Preferences.SetInt("Privacy consent", 1);

    static MyADManager Ads => MyADManager.Instance!;

    /// <summary>
    /// With no answer at all the phase ends after 7 seconds, and a failed splash ends it after 1.
    /// An open ad that both fails and ends finishes at 2.1 seconds, like one that only ends.
    /// </summary>
    [Theory]
    [InlineData("", "", 7f)]
    [InlineData("onOpenFail", "", 1f)]
    [InlineData("onOpenSuccess", "onOpenEnd", 2.1f)]
    [InlineData("onOpenSuccess", "onOpenFail onOpenEnd", 2.1f)]
    [InlineData("onOpenSuccess", "onOpenFail", 3.1f)]
    public void The_loading_phase_ends_once_whatever_the_other_side_answers(
        string toSplash,
        string toOpenAd,
        float endsAt
    )
    {
        ScriptBridge("ShowSplash", toSplash.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        ScriptBridge("showOpen", toOpenAd.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Open("Start");
        var ends = Count(Ads.LoadingAnimEndEvent);
        // The end must fall between 0.1 seconds before endsAt and 0.15 after it.
        Wait(endsAt - 0.1f);
        Assert.Equal(0, ends());
        Wait(0.25f);
        Assert.Equal((1, 0), (ends(), AlphaOf(LoadingAnim.Instance!.Owner)));
        // An answer that comes after the end must not raise the event a second time.
        AndroidBridge.Answer("onOpenEnd");
        Wait(8);
        Assert.Equal(1, ends());
        Assert.NotNull(Reachable("Map"));
    }

    [Theory]
    [InlineData("RewardFinish RewardFinish RewardClose", "earned closed")]
    [InlineData("RewardClose RewardFinish", "closed")]
    public void A_reward_is_settled_once_however_often_the_other_side_calls_back(string callbacks, string expected)
    {
        OpenStartScreen();
        Ads.skipRewardVideo = false;
        ScriptBridge("IsRewardVideoReady", "RewardSuccess");
        ScriptBridge("ShowRewardVideo", callbacks.Split(' '));
        List<string> outcome = [];
        // Requests go out at 0, 0.5 and 1.1 seconds. Together they may reach the bridge once and
        // settle once, so the later two are swallowed.
        foreach (float wait in (float[])[0.5f, 0.6f, 3])
        {
            Ads.ShowRewardVideo(() => outcome.Add("earned"), () => outcome.Add("closed"));
            Assert.True(MissRewardView.Instance.Owner.Require<ViewItemDisplay>().isShowing);
            Wait(wait);
        }
        Assert.Equal(expected, string.Join(' ', outcome));
        Assert.Equal(["IsRewardVideoReady", "ShowRewardVideo"], BridgeCalls.Where(call => call.Contains("Reward")));
        Assert.Equal((0, 0), (AlphaOf(WaitView.Instance.Owner), AlphaOf(MissRewardView.Instance.Owner)));
    }

    [Fact]
    public void On_the_desktop_a_reward_is_granted_at_once()
    {
        OpenStartScreen();
        bool isEarned = false;
        // No time passes before the check, so the grant has to come within the call itself.
        Ads.ShowRewardVideo(() => isEarned = true);
        Assert.True(isEarned);
    }

    [Theory]
    [InlineData(UIPosition.Bottom, 1, 111, -59.5f)]
    [InlineData(UIPosition.Top, -1, -111, 59.5f)]
    public void The_layout_makes_room_for_a_reported_banner_and_takes_it_back(
        UIPosition edge,
        int away,
        float lineY,
        float groundY
    )
    {
        Screen.WindowPixels = Screen.StageSize * 2;
        OpenStartScreen();
        MyADBannerManager.Instance.BannerPos = edge;
        var panel = Started(() => Picture(size: new(1000, 700)).Add<ViewDisplayWithADBanner>()).Owner;
        // The useless reports "0" and "tall" must not undo the first 208, and the second 208 must
        // not shrink the panel again: it loses 119 of its 700 units once.
        foreach (string report in (string[])["208", "0", "tall", "208"])
            AndroidBridge.Answer("getBannerHeight", report);
        Frames(2);
        var line = The<MyADSlitLine>();
        Assert.Equal((581, 59 * away), (panel.Rect!.Size.Y, panel.AnchoredPosition.Y));
        Assert.Equal(
            (1, lineY, groundY),
            (AlphaOf(line.Owner), line.Owner.AnchoredPosition.Y, line.BGImg.AnchoredPosition.Y)
        );

        Screen.WindowPixels = new(2100, 900);
        MyADManager.StaticHideBanner();
        Assert.Equal((0, new(872, 700)), (AlphaOf(line.Owner), panel.Rect.Size));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(121, true)]
    public void Only_a_long_absence_is_greeted_with_an_open_ad(int seconds, bool isGreeted)
    {
        OpenStartScreen();
        Host.SetInBackground(true);
        // Moves the stored time of leaving back by the given seconds, which stands in for a real
        // absence.
        Preferences.SetString(
            "dateTimeKey",
            DateTimeOffset.Parse(Preferences.GetString("dateTimeKey")).AddSeconds(-seconds).ToString("O")
        );
        Host.SetInBackground(false);
        Assert.Equal(isGreeted, BridgeCalls.Contains("showOpenBack"));
    }

    [Fact]
    public void One_manager_serves_every_scene_and_passes_requests_on_both_ways()
    {
        // Asked for before the start screen is opened; the list of interstitial calls below shows
        // that nothing reaches the bridge for it.
        MyADManager.StaticShowAdmobInterstitial();
        OpenStartScreen();
        var first = Ads;
        Open("Start", wait: 1.2f);
        Assert.Same(first, The<MyADManager>());
        Assert.NotNull(Reachable("Map"));

        Thing().Add<MyInterADShow>(show => show.IsAutoShowCBInter = true);
        Assert.Equal(["ShowChartBoostInterstitial"], BridgeCalls.Where(call => call.EndsWith("Interstitial")));
        AndroidBridge.Answer("CloseMusic");
        Frames(2);
        Assert.False(MusicPlayer.MusicOn);
    }
}
