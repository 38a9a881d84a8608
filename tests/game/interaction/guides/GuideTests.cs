/*
 * Shows hints through one started Guide and checks when its hand, circle, arrows and ripples are
 * visible and where they stand. The constructor starts that Guide on the Canvas before each test,
 * so a test only asks for a hint, lets time pass with Wait and reads the guide's parts. The later
 * tests build spotlights, a hinted button, a path hand and silent hints of their own with Started
 * and do not ask the shared Guide for anything.
 */
namespace LittleLadle.Tests;

public sealed class GuideTests : ShellTest
{
    /// <summary>
    /// World units, of which one equals 100 units of LocalPosition and of the pointer: Here goes to
    /// CreateAt as it is, but to Tap, Press and Thing as Here * 100.
    /// </summary>
    static readonly Vector2 Here = new(-3, 0);
    static readonly Vector2 There = new(3, 0);

    readonly Guide guide;

    public GuideTests() => guide = Started(Canvas.AddGuide);

    [Fact]
    public void A_point_hint_stays_until_its_own_spot_is_touched()
    {
        guide.CreateAt(Here);
        Tap(There * 100);
        Wait(5);
        Assert.True(guide.hand.Active && guide.circle.Active);
        AssertNear(Here, guide.hand.Position);

        Press(Here * 100);
        Assert.False(guide.hand.Active || guide.circle.Active);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.001f)]
    public void A_repeating_slide_keeps_its_real_pace_and_follows_its_objects_until_cancelled(float timeScale)
    {
        var (from, to) = (Thing(at: Here * 100), Thing(at: There * 100));
        Clock.Scale = timeScale;
        guide.CreateAtLoop(from, to, "key");
        Wait(0.27f);
        // The slide runs from x -3 to 3, so near 0 means half way after 0.27 seconds. Both time
        // scales share this expectation, which a pace tied to Clock.Scale would miss at 0.001.
        Assert.Equal(0, guide.hand.Position.X, 0.5f);
        Wait(0.4f);
        Assert.False(guide.hand.Active);

        // With both ends on one spot, 200 up, the hand must stand at (0, 2) whatever moment of the
        // next slide is caught.
        from.LocalPosition = to.LocalPosition = new(0, 200);
        Wait(1.6f);
        Assert.True(guide.hand.Active);
        AssertNear(new(0, 2), guide.hand.Position);

        guide.Cancel("key");
        Wait(2);
        Assert.False(guide.hand.Active);
    }

    [Fact]
    public void A_repeating_hint_waits_for_the_finger_to_lift_and_comes_back_after_an_end()
    {
        Press(There * 100);
        guide.CreateAtLoop(Here, "key");
        Wait(1);
        Assert.False(guide.hand.Active);
        Release();
        Wait(1.1f);
        Assert.True(guide.hand.Active);
        // End only takes the hint away for now: the loop under "key" brings it back, whereas after
        // Cancel("key") it stays away.
        guide.End();
        Wait(2.1f);
        Assert.True(guide.hand.Active);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(2.8f)]
    public void An_arrow_that_is_asked_for_again_holds_anew_even_while_it_is_leaving(float again)
    {
        new GuideInfo { guideType = GuideType.Arrow, arrowTran = Thing() }.Play();
        Wait(again);
        guide.CreateArrowAt(Here);
        // The new hold counts from the second request: still opaque 2.4 seconds after it and gone
        // after 3.1. A countdown left over from the first request would remove the arrow too
        // early.
        Wait(2.4f);
        Assert.Equal((true, 1), (guide.arrow.Active, AlphaOf(guide.arrow)));
        Wait(0.7f);
        Assert.False(guide.arrow.Active);
    }

    [Fact]
    public void An_end_stops_the_wobble_and_the_left_arrow_but_lets_the_ripples_run_out()
    {
        guide.Owner.Send("HandeClick");
        guide.CreateLeftArrowAt(Here);
        guide.CreateParticleAt(There);
        Wait(0.8f);
        Assert.Equal((2, 1), (guide.displayCount, AlphaOf(guide.arrowLeft)));
        Assert.Equal(2, guide.particleCircle.Children.Count);
        // The result is read with no wait in between: the finger's tweens and the left arrow are
        // gone at once, but the ripples may take up to 0.3 seconds more.
        guide.End();
        Assert.Equal(
            (false, false, true),
            (guide.finger.HasTweens(), guide.arrowLeft.Active, guide.particleCircle.Active)
        );
        Wait(0.3f);
        Assert.False(guide.particleCircle.Active);
    }

    [Fact]
    public void One_spotlight_closes_in_and_blocks_touches_while_several_let_them_pass()
    {
        var clicks = Count(Button().Clicked);
        var one = Started(() =>
            Picture()
                .Add<BlackUnmaskCtrl>(spot =>
                    (spot.unmaskImage, spot.blockImg, spot.handTran, spot.withHand) = (Thing(), Thing(), Thing(), true)
                )
        );
        var several = Started(() =>
            Picture().Add<BlackUnmaskCtrl2>(spots => spots.unmaskImageArrat = [Thing(), Thing()])
        );
        one.Show(Here);
        several.Show();
        Assert.Equal(10, one.unmaskImage.LocalScale.X);
        Wait(1);
        // The button lies in the centre under both covers. This tap is lost while one is shown;
        // the later one counts although several was never hidden, so only the single spotlight
        // blocks.
        Tap(Vector2.Zero);
        Assert.Equal((1, 1, 0), (one.unmaskImage.LocalScale.X, AlphaOf(several.Owner), clicks()));
        AssertNear(Here, one.handTran!.Position);

        one.Hide();
        Wait(1.1f);
        Tap(Vector2.Zero);
        Assert.Equal((0, 1), (AlphaOf(one.Owner), clicks()));
    }

    [Fact]
    public void A_button_with_a_hint_can_be_pressed_only_while_the_hint_shows()
    {
        var hinted = Started(() =>
            Thing().Add<BtnWithGuide>(hinted => (hinted.btn, hinted.guide) = (Button(), Thing()))
        );
        var clicks = Count(hinted.btn.Clicked);
        Tap(Vector2.Zero);
        Assert.Equal((0, false), (clicks(), hinted.guide!.Active));
        hinted.Owner.Send("ChangeActive");
        Tap(Vector2.Zero);
        Assert.Equal((1, true), (clicks(), hinted.guide.Active));
    }

    [Fact]
    public void A_hand_on_a_path_sets_off_once_it_has_appeared_and_stops_when_hidden()
    {
        var hand = Started(() =>
            Thing()
                .Appears()
                .Add<SliderGuideCtrl>(hand =>
                    hand.movePath = Thing()
                        .Add<UIMovePath>(path =>
                            (path.posArray, path.timeArray) = ([Thing(), Thing(at: new(400, 0))], [2])
                        )
                )
        );
        Wait(0.7f);
        Assert.Equal(0, hand.movePath.Owner.LocalPosition.X);
        Wait(1.1f);
        hand.Hide();
        Wait(2);
        // The path is 400 long and takes 2 seconds, so 200 is one second of travel at an even
        // pace. Of the 1.8 seconds before Hide, about 0.8 went into appearing.
        Assert.Equal(200, hand.movePath.Owner.LocalPosition.X, 10f);
    }

    [Fact]
    public void A_teaching_hand_shortens_its_motions_by_the_time_scale()
    {
        var hand = Started(() =>
            Thing()
                .Add<GuideWithTimeScale>(hand =>
                    (hand.uIJumpAnim, hand.loopRotateAnim) = (
                        Thing().Add<UIJumpAnim>(),
                        Thing().Add<UILoopRotateAnim>()
                    )
                )
        );
        Clock.Scale = 0.25f;
        hand.Play();
        Assert.Equal((0.25f, 0.25f), (hand.uIJumpAnim!.durationMax, hand.loopRotateAnim!.durationMin));
    }

    [Fact]
    public void The_silent_hints_only_note_the_finger_and_pass_their_finish_on()
    {
        var silent = Started(() => Picture().Add<GuideClickPos>().Owner.Add<Guide2>());
        var finishes = Count(silent.finEvent);
        Press(Vector2.Zero);
        Frames();
        silent.Owner.Send("Finish");
        Assert.True(HasLogged("Pointer enter"));
        Assert.Equal(1, finishes());
    }
}
