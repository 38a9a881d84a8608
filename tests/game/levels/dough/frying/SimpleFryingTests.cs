/*
 * Plays one frying step through on placeholder objects: oil goes into the pot, a swipe lights the
 * fire, the batter follows, and the opposite swipe puts the fire out. The time between batter and
 * second swipe picks the verdict, which is read from the log. After a failure the test goes on to
 * empty the pan and checks that the step is back at the oil.
 */
namespace LittleLadle.Tests;

public class SimpleFryingTests : EffectsTest
{
    static readonly Vector2 SwipeFrom = new(-150, 200);
    static readonly Vector2 SwipeTo = new(150, 200);

    [Theory]
    [InlineData(3.2f, "失败1")]
    [InlineData(5, "成功")]
    [InlineData(9, "失败2")]
    public void The_moment_at_which_the_fire_goes_out_decides_and_a_failure_starts_again_from_the_oil(
        float seconds,
        string verdict
    )
    {
        var step = Build(Step);
        step.Play();
        Wait(1);
        Drag(step.youDrag.Owner, step.youTarget);
        Wait(1.6f);
        Drag(SwipeFrom, SwipeTo);
        Wait(2.2f);
        Assert.True(step.huoMiao.Active);
        Drag(step.mianPianDrag!.Owner, step.mianPianTarget);
        // The added second is not part of the measured time. With four seconds to a zone, 3.2, 5
        // and 9 fall into the first, second and third.
        Wait(1 + seconds);
        Drag(SwipeTo, SwipeFrom);
        Wait(1);
        Assert.Contains(Logged.Lines, line => line.Contains(verdict));
        Assert.Equal((false, verdict != "成功"), (step.huoMiao.Active, step.guo.isActive));
        if (!step.guo.isActive)
            return;

        Drag(step.guo.Owner, step.daoRuAnim);
        Wait(2);
        Assert.Equal((true, 0), (step.youDrag.IsReady, AlphaOf(step.danGaoDisplay2)));
        // A list of exactly one target shows that starting again did not add the pot a second
        // time.
        Assert.Equal([step.youTarget], step.youDrag.targetTrans);
    }

    Lv1_4Game Step() =>
        Canvas
            .AddSheet("Step")
            .Add<Lv1_4Game>(step =>
            {
                var stage = step.Owner;
                // One pot serves as all three targets, so oil, batter and the emptied pan are
                // dropped at the same place.
                step.youTarget =
                    step.mianPianTarget =
                    step.daoRuAnim =
                        Thing("Pot", There).Add<DragItemAnimLauncher>().Owner;
                step.youDrag = Thing(at: Home).AsDraggable().To(step.youTarget).Appearing();
                step.guo = Thing(at: Nowhere).AsDraggable();
                step.mianPianPrefab = Thing().AsDraggable().Appearing().Owner.AsTemplate();
                step.mianPianSlot = Thing(at: new(-400, -200));
                step.openBtn = stage.AddSwipe("On", SwipeFrom, SwipeTo, stays: true);
                step.closeBtn = stage.AddSwipe("Off", SwipeTo, SwipeFrom, stays: true);
                (step.rotate, step.paoPao, step.huoMiao, step.contentInGuo) = (Thing(), Unseen(), Thing(), Unseen());
                (step.danGaoDisplay0, step.danGaoDisplay1, step.danGaoDisplay2) = (Thing(), Unseen(), Unseen());
                (step.progressBarGame, step.laJiTong) = (stage.AddTimingBar(secondsPerZone: 4), Thing().Appears());
            });
}
