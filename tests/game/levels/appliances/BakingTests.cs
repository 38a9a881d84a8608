/*
 * Tests the baking step of the second level by playing it with swipes and drags. A helper fills
 * the mould, puts it in the oven and shuts the door; the main test then starts the oven, stops it
 * after a given time and follows the cake to the place that its verdict calls for.
 */
namespace LittleLadle.Tests;

public class BakingTests() : LevelTest<Lv2GameManager>("Lv2")
{
    /// <summary>The cake's own baking step, with the mould in the oven and the door shut.</summary>
    Lv2_3Game ReadyToBake()
    {
        var step = SkipTo(Level.game3);
        Wait(0.6f);

        Press(step.mianHuDrag.Owner);
        MoveTo(step.muJuSlot);
        // The score of 3 is earned by holding the item over the mould, so the release has to come
        // after this wait.
        Wait(3.2f);
        Release();
        Assert.Equal(3, step.mianHuDrag.Owner.Require<Lv2_3MianHuItem>().score);
        Wait(1.5f);
        Swipe(step.kaoXiangCtrl.openBtn2);
        Bring(step.muJuDrag);
        Swipe(step.kaoXiangCtrl.closeBtn2);
        return step;
    }

    [Fact]
    public void The_cake_asks_for_its_ads_at_the_start_before_the_oven_and_before_the_finale() =>
        Assert.Equal(
            ["ShowAdmobInterstitial", "", "ShowAdmobInterstitial", "", "ShowAdmobInterstitial"],
            AdsAtEachStep()
        );

    [Theory]
    [InlineData(3.6f, "失败1", false, false)]
    [InlineData(7.6f, "成功", true, false)]
    [InlineData(12.5f, "成功", true, false)]
    [InlineData(13.6f, "失败2", true, true)]
    public void The_moment_of_stopping_decides_and_a_bad_bake_is_replaced(
        float seconds,
        string verdict,
        bool baked,
        bool burnt
    )
    {
        var step = ReadyToBake();
        Swipe(step.startBtn);
        Wait(3.3f);
        Assert.False(step.endBtn.IsOffered);
        // The times count from the start swipe, so the 3.3 s that have passed are taken off.
        Wait(seconds - 3.3f);
        Swipe(step.endBtn);
        Assert.Contains(verdict, Logged.Lines);
        Wait(0.2f);
        // Back the way that it came, not on round the other half of the dial.
        Assert.InRange(step.rotate.LocalAngle, 190, 350);
        Wait(0.3f);
        Assert.Equal((baked, burnt), (MyUGUI.IsDisplay(step.danGaoDisplay1), MyUGUI.IsDisplay(step.danGaoDisplay2)));

        // A burnt cake shows both displays, so being baked is not enough for a good one.
        bool isGood = baked && !burnt;
        Swipe(step.kaoXiangCtrl.openBtn2);
        Wait(0.6f);
        Drag(step.muJuDrag.Owner, isGood ? step.successPos : step.laJiTong);
        Wait(2);
        Assert.Equal(isGood, Level.isChengJiu1Success);
        Assert.Equal(isGood, step.nextBtn.Owner.Require<ViewItemDisplay>().isShowing);
        // After a bad bake the baked look is gone and the mould can be dragged again for another
        // try.
        Assert.Equal((isGood, !isGood), (MyUGUI.IsDisplay(step.danGaoDisplay1), step.muJuDrag.IsReady));
        AssertNear(Ovens.TinPlace, PlaceOf(step.muJuDrag.Owner));
        AssertNear(Vector2.One, step.muJuDrag.Owner.LocalScale);
    }
}
