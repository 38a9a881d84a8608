/*
 * Checks animations that repeat by themselves, and the one-time moves that some of them offer. A
 * test adds the component to a bare object, lets time pass, and reads tweens, angles, positions or
 * visible pictures. Some calls go through Send by method name, so one theory can cover many types.
 * Several loops are sampled on both sides of a turning point, which ties the waits closely to
 * their durations.
 */
namespace LittleLadle.Tests;

public class LoopingAnimTests : HostTest
{
    [Theory]
    [InlineData(typeof(UIJumpAnim), "Play")]
    [InlineData(typeof(UIJumpAnim), "PlayOneTime")]
    [InlineData(typeof(UIFadeAnim), "Show")]
    [InlineData(typeof(UIFadeAnim), "AnimPlay")]
    [InlineData(typeof(UILoopRotateAnim), "PlayOneTime")]
    [InlineData(typeof(UIMoveAnim), "Play")]
    [InlineData(typeof(UIMoveAnim2), "Play")]
    [InlineData(typeof(UIPunchRotationAnim), "Punch")]
    [InlineData(typeof(Cloud2DMoveAnim), "Play")]
    [InlineData(typeof(UIRotate), "PlayAnim")]
    [InlineData(typeof(UIScaleAnim), "Play")]
    [InlineData(typeof(ChongMove), "PickDown")]
    public void A_loop_runs_by_itself_and_one_stop_ends_it_however_often_it_was_restarted(Type anim, string restart)
    {
        // The opacity group is added first because a fade may put its tween on the group and not
        // on the object, so both are asked.
        var thing = Thing();
        var group = thing.Add<OpacityGroup>();
        thing.Add(anim);
        Wait(20.2f);
        Assert.True(thing.HasTweens() || group.HasTweens());

        // Restarting twice on top of a running loop would leave a second tween behind if a restart
        // didn't replace the first. Stop has to end them together.
        thing.Send(restart, 0f, requireReceiver: true);
        Wait(0.2f);
        thing.Send(restart, 0f);
        thing.Send("Stop", requireReceiver: true);
        Wait(1.1f);
        Assert.False(thing.HasTweens() || group.HasTweens());
    }

    [Theory]
    [InlineData(typeof(UIJumpAnim), true)]
    [InlineData(typeof(UIJumpAnim2), false)]
    [InlineData(typeof(UILoopRotateAnim), true)]
    public void One_more_move_in_the_middle_of_a_loop_lets_the_loop_go_on(Type anim, bool goesOn)
    {
        var thing = Thing();
        // This type needs its two looks before it starts, so it can't take the plain route by
        // type.
        if (anim == typeof(UIJumpAnim2))
            thing.Add<UIJumpAnim2>(hop => (hop.displayOnAir, hop.displayOnGround) = (Thing(), Thing()));
        else
            thing.Add(anim);
        Wait(0.3f);
        thing.Send("PlayOneTime", requireReceiver: true);
        Wait(3);
        // For the two loops the extra move is only an insertion, and they still run 3 s later.
        // UIJumpAnim2 ends with its single move.
        Assert.Equal(goesOn, thing.HasTweens());
    }

    [Fact]
    public void A_hopper_sounds_at_each_take_off_stays_in_place_and_leaves_no_puffs_behind()
    {
        var hopper = Thing(at: new(0, 40), parent: Thing()).Add<UIJumpAnim>();
        (hopper.jumpSoundName, hopper.startLiZiPrefab) = ("hop", Thing("Puff").AsTemplate());
        Wait(19.5f);
        hopper.Play();
        // No frame passes after Play, so the hopper must be back at its starting place at once,
        // even if it was in the air.
        Assert.Equal((21, new Vector2(0, 40)), (TimesPlayed("hop"), hopper.Owner.LocalPosition));
        // With 21 take-offs behind it, at most four puffs may remain, so old ones have to go while
        // new ones appear.
        Assert.InRange(Canvas.FindChilds("Puff").Count, 1, 4);
    }

    [Fact]
    public void A_hopper_with_two_looks_shows_the_flying_one_in_the_air()
    {
        var (air, ground) = (Thing(), Thing());
        Thing()
            .Add<UIJumpAnim2>(hop =>
                (hop.displayOnAir, hop.displayOnGround, hop.durationMin, hop.durationMax) = (air, ground, 0.8f, 0.8f)
            );
        // The waits add up to 0.05, 0.15, 0.45, 0.55 and 0.95 s. Equal minimum and maximum
        // durations fix a hop at 0.8 s, so the last reading repeats the one at 0.15 s.
        foreach (var (wait, flies) in new[] { (0.05f, false), (0.1f, true), (0.3f, true), (0.1f, false), (0.4f, true) })
        {
            Wait(wait);
            Assert.Equal((flies, !flies), (air.Active, ground.Active));
        }
    }

    [Fact]
    public void A_fade_that_is_played_twice_runs_once_and_without_the_loop_only_the_soft_one_can_be_replayed()
    {
        var fade = Thing().Add<UIFadeAnim>(fade => (fade.AutoStart, fade.isLoop) = (false, false));
        fade.Play();
        Wait(0.25f);
        fade.Play();
        Wait(0.25f);
        // Half a second after the first Play the alpha is 0.5, so the second Play did not begin
        // the fade again.
        Assert.Equal(0.5f, fade.Owner.Require<OpacityGroup>().Alpha, 0.01f);
        Wait(1);
        // Without the loop isPlaying stays set after Play, but AnimPlay still runs and has cleared
        // it a second later.
        Assert.True(fade.isPlaying);
        fade.AnimPlay();
        Wait(1);
        Assert.False(fade.isPlaying);
    }

    [Fact]
    public void One_swing_goes_to_both_angles_in_the_fixed_time()
    {
        var swing = Thing()
            .Add<UILoopRotateAnim>(swing =>
                (swing.AutoStart, swing.m_duration, swing.angle1, swing.angle2) = (
                    false,
                    0.3f,
                    new(0, 0, 20),
                    new(0, 0, -20)
                )
            );
        swing.PlayOneTime();
        Wait(0.3f);
        Assert.Equal(20, swing.Owner.LocalAngle, 0.01f);
        Wait(2);
        // Angles are read from 0 to 360, so -20 appears as 340.
        Assert.Equal(340, swing.Owner.LocalAngle, 0.01f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 180)]
    public void A_floater_without_the_loop_takes_one_leg_on_each_axis(bool startLeft, float facing)
    {
        var floater = Thing(at: new(100, 100))
            .Add<UIMoveAnim>(move =>
                (move.OffsetX, move.StartLeft, move.turnChangeAngle, move.isLoop) = (40, startLeft, true, false)
            );
        Wait(12);
        // Both cases end at 100 - 40 = 60 and 25 higher, so StartLeft shows in the facing alone.
        Assert.Equal((new Vector2(60, 125), facing), (floater.Owner.LocalPosition, floater.Owner.LocalAngles.Y));
    }

    [Fact]
    public void A_reminder_wiggles_after_five_seconds_without_a_press()
    {
        var button = Picture().Add<UiButton>().Owner;
        button.Add<UILongTimeReminder>();
        Wait(4);
        Tap(button);
        // The tap at 4 s starts the count again: nothing moves 4.8 s after it, and the wiggle has
        // begun at 5.1 s.
        Wait(4.8f);
        Assert.False(button.HasTweens());
        Wait(0.3f);
        Assert.True(button.HasTweens());
    }

    [Fact]
    public void Breathing_keeps_the_feet_on_the_ground()
    {
        var figure = Thing(at: new(0, 50)).Add<CharacterSampleAnim_idle>(idle => idle.sizeMax = 1.5f).Owner;
        Wait(5);
        // The scale is checked first, because feet on the ground prove nothing while the figure
        // has its normal size. Scaled about its middle, a figure 100 high must rise from 50 to 60
        // at a scale of 1.2.
        Assert.True(figure.LocalScale.Y > 1.2f);
        Assert.Equal(0, figure.Rect!.WorldBounds.Min.Y, 0.001f);
    }

    [Fact]
    public void A_cloud_from_the_middle_leaves_in_half_a_crossing_and_comes_back_at_the_other_edge()
    {
        var cloud = Thing().Add<Cloud2DMoveAnim>().Owner;
        Wait(7.4f);
        Assert.True(cloud.Rect!.WorldBounds.Min.X > Screen.WorldBounds.Max.X);
        // The jump to the far side falls between 7.4 and 7.6 s, so the cloud is never checked
        // while crossing an edge.
        Wait(0.2f);
        Assert.True(cloud.Rect.WorldBounds.Max.X < Screen.WorldBounds.Min.X);
    }

    /// <summary>
    /// The larger part of the step decides. When both are equal, as in 20 and 20, the vertical view
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(20, 5, "right")]
    [InlineData(-20, 5, "left")]
    [InlineData(20, 20, "up")]
    [InlineData(-20, -20, "down")]
    public void A_walker_shows_the_side_that_it_moves_to(float x, float y, string view)
    {
        var walker = Thing().Add<MoveItemAnim>();
        SceneObject[] views =
        [
            walker.up = Thing("up"),
            walker.down = Thing("down"),
            walker.left = Thing("left"),
            walker.right = Thing("right"),
        ];
        // This frame lets the walker take in its starting place, against which the move below is
        // measured.
        Frames();
        walker.Owner.LocalPosition = new(x, y);
        Frames();
        Assert.Equal(view, Assert.Single(views, each => each.Active).Name);
    }

    [Fact]
    public void A_spinner_turns_clockwise_at_its_speed_and_can_be_reversed()
    {
        var spinner = Thing().Add<UIRotate>();
        Frames();
        Wait(1);
        Assert.Equal(60, spinner.Owner.LocalAngle, 0.1f);
        spinner.SetSpeedAndRestart(-30);
        Wait(0.5f);
        Assert.Equal(210, spinner.Owner.LocalAngle, 0.1f);
    }

    [Fact]
    public void A_flip_book_played_once_shows_each_picture_and_stops_on_the_first()
    {
        var book = Thing().Add<UIFrameAnim>(book => book.autoStart = false);
        foreach (string name in new[] { "0", "1", "2" })
            Thing(name, parent: book.Owner);
        book.EditorInit();
        book.Play1Time();
        string seen = "";
        for (int i = 0; i < 60; i++)
        {
            Frames();
            string shown = Assert.Single(book.imgs, MyUGUI.IsDisplay).Name;
            // A name is added only when it changes, so 0, 1, 2, 0 gives "0120" however many frames
            // each picture lasts. A second round would add "12". This needs names of one character
            // that differ.
            seen += seen.EndsWith(shown) ? "" : shown;
        }
        Assert.Equal("0120", seen);
    }

    [Fact]
    public void A_lamp_blinks_and_an_eyelid_winks_again_and_again()
    {
        var lamp = Picture().Add<UIimageShowAndFade>().Owner.Require<UiImage>();
        var wink = Picture().Add<EyeWinkAnim>(wink => wink.EditorInit());
        // The readings fall at 0.3, 1.5, 5.9 and 6.5 s. The lamp goes 1, 0, 0, 1 and the eyelid 1,
        // 0, 1, 0, so both are seen to come back to their first state.
        foreach (var (wait, lit, shut) in new[] { (0.3f, 1f, 1f), (1.2f, 0, 0), (4.4f, 0, 1), (0.6f, 1, 0) })
        {
            Wait(wait);
            Assert.Equal((lit, shut), (lamp.Alpha, wink.eyelid.FillAmount));
        }
    }

    [Fact]
    public void A_pupil_follows_a_finger_that_is_not_too_close_and_returns_on_release()
    {
        var pupil = Thing().Add<EyeFollowMouse>(eye => (eye.xMax, eye.yMax) = (10, 5)).Owner;
        Press(new Vector2(300, 400));
        MoveTo(new Vector2(-10, 0));
        // The finger at (300, 400) is 500 away, in the direction (0.6, 0.8), which scaled by the
        // limits 10 and 5 gives (6, 4). The move to (-10, 0) is too close and changes nothing.
        AssertNear(new(6, 4), pupil.AnchoredPosition);
        Release();
        AssertNear(Vector2.Zero, pupil.AnchoredPosition);
    }

    [Fact]
    public void A_tumbler_closes_in_on_its_target_and_then_takes_another()
    {
        var tumbler = Thing().Add<PL_RandomRotate>(tumbler => tumbler.rotateEverySecond = 15);
        Frames();
        var target = tumbler.rotTarget = Quaternion.CreateFromYawPitchRoll(0.5f, 0.3f, 1);
        Wait(14);
        // The factory above takes yaw, pitch, roll, while the angles are ordered X, Y, Z, so 0.3
        // and 0.5 change places here.
        Assert.True(Vector3.Distance(Vector3.RadiansToDegrees(new(0.3f, 0.5f, 1)), tumbler.Owner.Angles) < 0.1f);
        // This passes the 15 s after which a new target is chosen.
        Wait(2);
        Assert.NotEqual(target, tumbler.rotTarget);
    }
}
