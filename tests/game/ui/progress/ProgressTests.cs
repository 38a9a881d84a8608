/*
 * Checks gauges that turn a number into something visible: bars, a cooking timer, cross-fading
 * pictures, a liquid and a needle. Values go in through the public calls, Wait lets the animations
 * run, and the assertions read back fill, opacity, position or angle. The counter case goes
 * through the shared MyCount.Instance, which drives the bar that the canvas provides; the others
 * talk to their component directly.
 */
namespace LittleLadle.Tests;

public sealed class ProgressTests : ShellTest
{
    /// <summary>
    /// The goal of 2 makes the first point worth 0.5. Registering "eggs" again with a goal of 9
    /// changes nothing, or the bar would show 1/9.
    /// </summary>
    [Fact]
    public void A_counter_fills_the_shared_bar_point_by_point_and_hides_it_when_full()
    {
        var bar = Started(Canvas.AddProgressBar);
        List<float> before = [],
            after = [];
        MyCount.Instance.AddFun("eggs", 2, true, before.Add, after.Add);
        MyCount.Instance.AddFun("eggs", 9, false, null, null);
        MyCount.Instance.AddScore("eggs");
        Wait(1);
        Assert.Equal((true, 0.5f), (bar.isShowing, bar.Owner.Child("fill")!.Require<UiImage>().FillAmount));
        Assert.False(bar.Show());

        // The second point fills the bar; the third and the unknown name must add no report. The
        // before callback got 0 and 0.5, the after callback 0.5 and 1, which gives the joined list
        // below.
        MyCount.Instance.AddScore("eggs");
        MyCount.Instance.AddScore("eggs");
        MyCount.Instance.AddScore("unknown");
        Wait(1.5f);
        Assert.Equal([0, 0.5f, 0.5f, 1], before.Concat(after));
        Assert.Equal((false, 1, 0), (bar.isShowing, bar.slider!.Value, AlphaOf(bar.Owner)));
    }

    /// <summary>
    /// The rider runs from -200 to 200, so 0.75 puts it at -200 + 400 * 0.75 = 100. Two updates in
    /// quick succession yield a single report.
    /// </summary>
    [Fact]
    public void A_bar_with_a_rider_carries_it_along_and_reports_at_most_twice_a_second()
    {
        var bar = Started(() =>
            Thing()
                .Appears()
                .Add<ProgressBar2>(bar =>
                {
                    bar.display = Thing().Add<ProgressBarDisplay>(display => display.fill = Picture().AsFill());
                    (bar.headImg, bar.headImgStartPos, bar.headImgEndPos) = (
                        Thing(),
                        Thing(at: new(-200, 0)),
                        Thing(at: new(200, 0))
                    );
                })
        );
        var reports = Count(bar.valueChangeEvent);
        bar.ShowWithZero();
        bar.UpdateValue(0.5f, 0.2f);
        bar.UpdateValue(0.75f, 0.2f);
        Wait(0.3f);
        AssertNear(new(100, 0), PlaceOf(bar.headImg!));
        // Sends the rider back at once, with no wait, while the fill amount still reads 0.75.
        bar.ShowWithZero();
        AssertNear(new(-200, 0), PlaceOf(bar.headImg!));
        Assert.Equal((1, 0.75f), (reports(), bar.display.fill.FillAmount));
    }

    /// <summary>
    /// With 1 s per zone, 0.9 s is still in the first zone, and 1.1 and 1.9 s are both in the
    /// second. A stop at 9 s comes after the food has burnt, which event2 reports once.
    /// </summary>
    [Theory]
    [InlineData(0.9f, ProgressBarGame.TooEarly)]
    [InlineData(1.1f, ProgressBarGame.JustRight)]
    [InlineData(1.9f, ProgressBarGame.JustRight)]
    [InlineData(9f, ProgressBarGame.TooLate)]
    public void The_cooking_timer_judges_by_the_zone_that_its_marker_stopped_in(float stoppedAt, int leg)
    {
        var timer = Started(() => Canvas.AddTimingBar(secondsPerZone: 1));
        var burns = Count(timer.event2);
        timer.Owner.Require<ViewItemDisplay>().Show();
        timer.Play();
        Wait(stoppedAt);
        timer.Stop();
        // Gives a timer that went on after Stop the chance to change its value or to burn.
        Wait(3);
        float x = timer.mark.Position.X;
        Assert.Equal((leg, leg == ProgressBarGame.TooLate ? 1 : 0), (timer.value, burns()));
        Assert.Equal(leg == ProgressBarGame.JustRight, x > timer.startPos.Position.X && x < timer.endPos.Position.X);
    }

    /// <summary>
    /// Three pictures stand at the values 0, 0.5 and 1. At 0.75, halfway between the last two, the
    /// third has reached 0.5 while the second is still at 0.75, so the lower picture fades later
    /// than the upper one appears. The inputs -0.6 and 1.0000001 act like 0 and 1, which keeps the
    /// choice of pictures inside the array.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(-0.6f, 1f, 0f, 0f)]
    [InlineData(0.01f, 1f, 0.02f, 0f)]
    [InlineData(0.5f, 0.25f, 1f, 0f)]
    [InlineData(0.75f, 0f, 0.75f, 0.5f)]
    [InlineData(1.0000001f, 0f, 0.25f, 1f)]
    public void Stage_pictures_cross_fade_and_stay_within_their_ends(
        float value,
        float first,
        float second,
        float third
    )
    {
        var stages = Started(() => Things(3, Thing())[0].Parent!.Add<MultiPicGradientDisplay>());
        stages.Show(value);
        Wait(0.3f);
        Assert.Equal([first, second, third], stages.tranArray.Select(picture => MathF.Round(AlphaOf(picture), 3)));
    }

    /// <summary>
    /// At 0.05 the height stays at -100 instead of moving to -90. At 0.75 it is -100 + 200 * 0.75 =
    /// 50.
    /// </summary>
    [Fact]
    public void A_liquid_is_all_but_unseen_below_a_tenth_and_then_rises_in_full_colour()
    {
        var liquid = Started(() =>
            Thing()
                .Add<WaterDisplayAnim>(liquid => (liquid.waterImg, liquid.startY, liquid.endY) = (Thing(), -100, 100))
        );
        liquid.UpdateDisplay(0.05f, 1);
        Wait(0.5f);
        Assert.Equal((true, -100), (AlphaOf(liquid.waterImg) < 0.01f, liquid.waterImg.AnchoredPosition.Y));
        liquid.UpdateDisplay(0.75f, 1);
        Wait(1);
        Assert.Equal((1, 50), (AlphaOf(liquid.waterImg), liquid.waterImg.AnchoredPosition.Y));
    }

    /// <summary>
    /// The picture fades out as its value grows, so 0.25 leaves 0.75 of its opacity. The needle
    /// holds a value of 7 at its end angle of 80.
    /// </summary>
    [Fact]
    public void A_puddle_a_fading_picture_and_a_needle_show_their_values()
    {
        var puddle = Thing().Add<WaterDisplayAnim2>();
        var picture = Thing().Add<SinglePicGradientDisplay>(picture => picture.isHide2Display = false);
        var needle = Thing()
            .Add<RotateRangeCtrl>(needle => (needle.rotateSlot, needle.angle2) = (Thing(), new(0, 0, 80)));
        Assert.Equal(0, AlphaOf(puddle.Owner));
        puddle.Play();
        picture.Show(0.25f);
        needle.Play(7);
        Wait(1);
        Assert.Equal((1, 1, 0.75f), (AlphaOf(puddle.Owner), puddle.Owner.LocalScale.X, AlphaOf(picture.Owner)));
        Assert.Equal(80, needle.rotateSlot.Angle, 0.01f);
    }
}
