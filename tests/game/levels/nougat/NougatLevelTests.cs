/*
 * Plays the steps of the nougat level through the manager that LevelTest supplies as Level:
 * cooking in game1, then cutting in game2. Bring and Swipe carry out the player's actions, while
 * SkipTo jumps straight to the cutting step. The cutting tests call Part2 and wait 1.2 seconds
 * before they touch the knife, then follow its current row of arrows through dao.btn.
 */
namespace LittleLadle.Tests;

public class NougatLevelTests() : LevelTest<Lv4GameManager>("Lv4")
{
    [Fact]
    public void No_ad_comes_before_the_finale_and_finishing_counts_for_both_achievements()
    {
        // One entry per step, empty where no ad is called for, so the last one has to be empty.
        Assert.Equal(["ShowAdmobInterstitial", "", "ShowAdmobInterstitial", ""], AdsAtEachStep());
        Assert.Equal((1, 1), (Preferences.GetInt("ChengJiuName6"), Preferences.GetInt("ChengJiuName7")));
    }

    [Fact]
    public void The_marshmallows_wait_until_the_pan_is_hot_and_then_sizzle_until_the_fire_is_off()
    {
        var step = Level.game1;
        Bring(step.youDrag);
        Swipe(step.openBtn);
        Wait(1.3f);
        // The pan is not hot after 1.3 seconds but is by 1.5, and only then can the marshmallows
        // be dragged.
        Assert.False(step.mianHuaTangDrag.isActive);
        Assert.Equal(["13燃气Loop"], LoopsSounding);
        Wait(0.2f);
        Bring(step.mianHuaTangDrag);
        Assert.Contains("11油炸Loop", LoopsSounding);

        // Readies the closing swipe directly, without bringing the remaining ingredients first.
        step.closeBtn.Play();
        Swipe(step.closeBtn);
        Wait(1.4f);
        Assert.False(LoopsSounding.Any() || MyUGUI.IsDisplay(step.huoMiao) || step.chengPin.Owner.HasTweens());
    }

    [Fact]
    public void Every_bottle_bowl_and_can_is_left_empty_by_its_pour_into_the_pan()
    {
        var step = Level.game1;
        DragItem[] pourables = [step.youDrag, step.mianHuaTangDrag, step.huaShengSuiDrag, step.naiFenDrag];
        Bring(step.youDrag);
        Swipe(step.openBtn);
        Wait(1.5f);
        // The oil has already been brought, and it had to come before the fire; the rest follow in
        // array order.
        Array.ForEach(pourables[1..], Bring);
        var pours = step.Owner.FindAllBelow<DaoLiZiAnim>(inactiveToo: true);
        // Compares one word per pour, so a missing pour fails as well as a full one. A pour with
        // no hideItem counts as full.
        Assert.Equal(
            pourables.Select(_ => "empty"),
            pours.Select(pour => pour.hideItem is { } full && !MyUGUI.IsDisplay(full) ? "empty" : "full")
        );
    }

    [Fact]
    public void A_knife_that_wavers_above_the_slab_cuts_nothing_and_then_cuts_once_on_its_way_down()
    {
        var step = SkipTo(Level.game2);
        step.Part2();
        Wait(1.2f);
        var (top, bottom) = (step.btnArray[0].btns[0], step.btnArray[0].btns[^1]);
        var above = Thing();
        above.Position = top.Position + new Vector2(0, 0.6f);

        Press(step.dao.Owner);
        // Touches the first arrow six times from above without going on to the next, which must
        // leave the knife on the first row.
        for (int pass = 0; pass < 6; pass++)
        {
            MoveTo(above, frames: 6);
            MoveTo(top, frames: 6);
        }
        Assert.Same(step.btnArray[0], step.dao.btn);
        MoveTo(bottom, frames: 20);
        // One way down moves on by exactly one row, whatever the wavering before it touched.
        Assert.Same(step.btnArray[1], step.dao.btn);
    }

    [Fact]
    public void One_hold_of_the_knife_can_make_every_cut_and_the_step_ends_once_a_moment_after_next()
    {
        var step = SkipTo(Level.game2);
        var finishes = Count(step.finEvent);
        step.Part2();
        Wait(1.2f);

        Press(step.dao.Owner);
        foreach (var cut in step.btnArray)
        {
            // The knife must be ready again for the next row although the finger has not lifted
            // since the first.
            Assert.True(step.dao.isActive);

            Array.ForEach(cut.btns, arrow => MoveTo(arrow, frames: 2));
        }
        Release();
        Wait(2.2f);
        Assert.All(step.slotArray.Zip(step.posArray), bar => AssertNear(bar.Second.Position, bar.First.Position));
        Tap(step.nextBtn.Owner);
        // The second tap must not add a finish; the only one comes between 0.6 and 1.1 seconds
        // after the taps.
        Tap(step.nextBtn.Owner);
        Wait(0.6f);
        Assert.Equal(0, finishes());
        Wait(0.5f);
        Assert.Equal(1, finishes());
    }
}
