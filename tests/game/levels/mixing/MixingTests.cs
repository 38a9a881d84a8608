/*
 * Tests the mixing steps: stirring, mixers, eggs and the rolling pin. Each test builds one
 * component with bare things for its parts, drives it by touch or Play, and reads opacity, sounds
 * and finEvent at moments just before and just after a change is due. StirUntil is the common
 * stirring gesture and stops when a condition holds; MixerFrames supplies a picture sequence that
 * stands still until the mixer starts it.
 */
namespace LittleLadle.Tests;

public class MixingTests : EffectsTest
{
    /// <summary>
    /// Created on first use and then kept, so a test that reads it inside Build also creates it
    /// there.
    /// </summary>
    Vessel Bowl => field ??= Canvas.AddVessel(Cookware.Bowl, default);

    [Fact]
    public void Stirring_blends_the_ingredients_tick_by_tick_and_ends_half_a_second_after_the_tenth()
    {
        var (mixed, loose) = (Thing(), Thing());
        var stirring = Build(() => Bowl.AddStirring([mixed], [loose], seconds: 1));
        var (area, finished) = (stirring.touchControl, Count(stirring.finEvent));
        // Stirring before Play must have no effect on progress or opacity.
        StirUntil(() => Clock.Time > 0.5f);
        Assert.Equal((0, 0), (area.completion, AlphaOf(mixed)));

        stirring.Play();
        Wait(1.1f);
        StirUntil(() => area.completion > 0);
        Wait(0.15f);
        // One tick of ten has passed, so a tenth of the mixed picture has come in and a tenth of
        // the loose one has gone.
        AssertOpacity(0.1f, mixed);
        AssertOpacity(0.9f, loose);
        Assert.Equal((1, 180), (AlphaOf(area.Owner), stirring.rotateTranArray[0].LocalAngles.Y));
        Assert.Equal(0, Degrees.Between(0, stirring.jiaoBanBangView.UnRotateSlot.Angle), 0.01f);

        // Full progress is not yet the end: the finish comes between 0.4 and 0.55 seconds later.
        StirUntil(() => area.isFinish);
        Wait(0.4f);
        Assert.Equal(0, finished());
        Wait(0.15f);
        Assert.Equal((1, 1), (finished(), AlphaOf(mixed)));
    }

    [Fact]
    public void A_mixer_whirs_while_its_control_is_turned_and_half_a_second_longer()
    {
        // Nine seconds is far more than the two stirred here, so the control does not finish and
        // stop the mixer for that reason.
        var control = Picture(size: new(400)).Add<RotatingTouchControl>(control => control.durationTime = 9);
        var mixer = Target<JiaoBanQiAnim>(it => (it.rotatingTouchControl, it.frameAnim) = (control, MixerFrames()));
        control.Play();
        StirUntil(() => Clock.Time > 2);
        Assert.Equal((1, true), (TimesPlayed("搅拌机Loop"), mixer.frameAnim.isPlaying));
        // The whir has to outlast the last turn by half a second, and both the pictures and the
        // loop must then stop.
        Wait(0.55f);
        Assert.False(mixer.frameAnim.isPlaying || LoopsSounding.Any());
    }

    [Fact]
    public void A_hand_mixer_whirs_and_sprays_while_it_is_held()
    {
        var item = Item([Thing(at: There)]);
        var mixer = Target<JiaoBanJiAnimWithDragItem>(it =>
            (it.dragItem, it.anim, it.liZi) = (item, MixerFrames(), Emitter())
        );
        Carry(item, Nowhere);
        Assert.True(mixer.anim.isPlaying && mixer.liZi.IsEmitting && LoopsSounding.Contains("搅拌机Loop"));
        Release();
        Assert.False(mixer.anim.isPlaying || mixer.liZi.IsEmitting || LoopsSounding.Any());
    }

    [Fact]
    public void An_egg_is_knocked_twice_and_opens_after_a_second()
    {
        var (_, egg, _) = Build(() => Canvas.AddEgg(Home, Bowl, default));
        egg.Play();
        // The two waits end at 0.95 and 1.05 seconds, on either side of the moment the shell
        // opens.
        Wait(0.95f);
        Assert.Equal((2, true, false), (TimesPlayed("敲鸡蛋"), egg.jiDan.Active, egg.after.Active));
        Wait(0.1f);
        Assert.Equal((1, false, true), (TimesPlayed("开鸡蛋"), egg.jiDan.Active, egg.after.Active));
    }

    [Fact]
    public void The_picture_egg_cracks_runs_into_the_bowl_and_its_shell_leaves()
    {
        var egg = Target<BeatEggsAnim>(it =>
        {
            (it.jiDanTran, it.display1, it.display2, it.display3, it.jiDanYe) = (
                Thing(),
                Thing(),
                Thing(),
                Thing(),
                Thing()
            );
            (it.startPos, it.Pos2, it.outScreenPos, it.liZi, it.jiDanInWan) = (
                Thing(),
                Thing(),
                Thing(at: Nowhere),
                Emitter(),
                Unseen()
            );
        });
        egg.Play();
        Wait(2);
        // First stage: the egg shows its last picture, with the two before it faded out.
        Assert.Equal([1, 0, 0, 1], new[] { egg.Owner, egg.display1, egg.display2, egg.display3 }.Select(AlphaOf));
        Wait(2.6f);
        // Second stage: the egg and the running white are gone, and the picture in the bowl,
        // unseen at first, has appeared.
        Assert.Equal([0, 0, 1], new[] { egg.Owner, egg.jiDanYe, egg.jiDanInWan! }.Select(AlphaOf));
        AssertNear(Nowhere, PlaceOf(egg.jiDanTran));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_rolling_pin_takes_one_swipe_less_than_there_are_stages_down_first(int stages)
    {
        var (top, bottom) = (new Vector2(0, 150), new Vector2(0, -150));
        var roller = Target<GanMianCtrl>(it =>
        {
            (it.ganMianZhang, it.UpPos, it.BottomPos) = (Thing(), Thing(at: top), Thing(at: bottom));
            it.displayArray = [.. Enumerable.Range(0, stages).Select(_ => Thing())];
            (it.ToUpBtnPrefab, it.ToBottomBtnPrefab) = (
                Canvas.AddSwipe("Up", bottom, top).Owner,
                Canvas.AddSwipe("Down", top, bottom).Owner
            );
        });
        var finished = Count(roller.finEvent);
        roller.Play();
        // Runs stages - 1 times and swaps the ends after each stroke, so three stages take one
        // swipe down and one up. With a single stage it does not run, and Play alone must finish.
        for (int stroke = 1; stroke < stages; stroke++, (top, bottom) = (bottom, top))
        {
            Wait(0.7f);
            Assert.Equal(0, finished());
            Drag(top, bottom);
            Wait(2.1f);
            AssertNear(bottom, PlaceOf(roller.ganMianZhang));
        }
        Assert.Equal(1, finished());
        // Only the last stage may remain visible.
        Assert.Equal([roller.displayArray[^1]], roller.displayArray.Where(stage => AlphaOf(stage) > 0));
    }

    /// <summary>
    /// Automatic start is off, so running pictures prove that the mixer started them.
    /// </summary>
    UIFrameAnim MixerFrames() =>
        Thing().Add<UIFrameAnim>(frames => (frames.imgs, frames.autoStart) = ([Thing(), Thing()], false));

    void StirUntil(Func<bool> isDone)
    {
        Press(Vector2.Zero);
        // Stops after 600 frames even if the condition never holds, leaving the failure to the
        // caller's next assertion.
        for (int frame = 0; frame < 600 && !isDone(); frame++)
            MoveTo(80 * Degrees.ToDirection(10 * frame));
        Release();
    }
}
