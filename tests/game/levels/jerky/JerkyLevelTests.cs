/*
 * Plays the jerky level in its real scene, checking when it asks for ads and how the knife is led
 * through the cuts. Each cut is one press drawn from the first arrow to the last.
 */
namespace LittleLadle.Tests;

public class JerkyLevelTests() : LevelTest<Lv5GameManager>("Lv5")
{
    [Fact]
    public void It_asks_for_its_ads_at_the_start_after_the_oven_and_before_the_finale() =>
        Assert.Equal(
            ["ShowAdmobInterstitial", "", "", "ShowAdmobInterstitial", "", "ShowChartBoostInterstitial"],
            AdsAtEachStep()
        );

    [Fact]
    public void The_knife_turns_the_way_of_each_cut_and_leaves_no_hand_behind()
    {
        var step = SkipTo(Level.game4);
        Wait(0.6f);
        foreach (float angle in new[] { 90, 90, 0, 0, 90, 0, 0, 0, 0 })
        {
            AssertNear(Degrees.ToDirection(angle), Degrees.ToDirection(step.daoDisplay.LocalAngle));
            // The arrows are fetched anew for each cut, as the knife's current button changes.
            var arrows = step.dao.btn!.btns;
            Press(step.dao.Owner);
            MoveTo(arrows[0]);
            MoveTo(arrows[^1], frames: 10);
            Release();
            Wait(0.3f);
        }
        Wait(1.3f);
        Assert.True(step.nextBtn.Owner.Require<ViewItemDisplay>().isShowing);
        Assert.False(Guide.Instance!.hand.Active);
    }
}
