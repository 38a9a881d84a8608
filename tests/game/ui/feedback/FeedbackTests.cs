/*
 * Checks what a touch or trigger sets off: events, sounds, picture swaps and button motion. Tap,
 * Press and Raise provide the input, and the results are read from alpha, scale, tweens and
 * counters, at once or after short waits.
 */
namespace LittleLadle.Tests;

public sealed class FeedbackTests : ShellTest
{
    [Fact]
    public void A_touch_anywhere_is_heard_once_by_a_listener_and_always_by_the_scene()
    {
        // The counter from Count hears both touches, while the listener added below hears the
        // first one only, hence 2 and 1 at the end.
        var (bound, added) = (Count(FullScreenNextBtn.Instance.clickEvent), 0);
        FullScreenNextBtn.Instance.clickEvent.AddListener(() => added++);
        var shy = Thing().Add<HideWhenTouch>().Owner;
        Tap(Vector2.Zero);
        // After a full tap the object is visible again; it is hidden only while the finger stays
        // down, as after Press below.
        Assert.Equal(1, AlphaOf(shy));
        Press(Vector2.Zero);
        Assert.Equal((2, 1, 0), (bound(), added, AlphaOf(shy)));
    }

    [Theory]
    [InlineData(true, 0f, 2)]
    [InlineData(false, 0f, 2)]
    [InlineData(true, 1f, 1)]
    public void Quick_clicks_are_answered_once_and_not_at_all_while_the_button_rests(
        bool isButton,
        float rest,
        int answers
    )
    {
        Canvas.AddEffects();
        var thing = isButton ? Button().Owner : Picture();
        thing.Add<MyButtonClickAnim>(anim => anim.disableTime = rest);
        Wait(0.2f);
        // The taps come about 0.3 s apart. Without a rest the second falls into the running
        // animation and is ignored, and the third counts, which gives 2; a rest of 1 s outlasts
        // both.
        for (int click = 0; click < 3; click++)
        {
            Tap(thing);
            Wait(0.3f);
        }
        Wait(0.1f);
        Assert.Equal((answers, Vector2.One), (TimesPlayed("ok"), thing.LocalScale));
    }

    [Fact]
    public void A_button_sends_its_message_and_wobbles()
    {
        var pictures = Things(2, Thing(at: new(0, 300)));
        var swap = Started(() => pictures[0].Parent!.Add<DisplayChangeWithTrigger>(swap => swap.EditorInit()));
        var button = Started(() =>
            Picture()
                .Add<ButtonWithEvent>(button => button.clickMsg = new(swap.Owner, "Change"))
                .Owner.Add<BtnClickEffect>()
                .Owner
        );
        Assert.Equal([1, 0], pictures.Select(AlphaOf));
        Tap(button);
        Assert.Equal([0, 1], pictures.Select(AlphaOf));
        Assert.True(button.HasTweens());
    }

    [Fact]
    public void A_trigger_above_swaps_the_pictures_and_a_marking_is_never_seen()
    {
        var trigger = Thing().Add<TriggerActivation>();
        // The swap isn't given its trigger: it has to find it through its parent.
        var swap = Started(() =>
            Thing(parent: trigger.Owner)
                .Add<DisplayChangeWithTrigger>(swap => swap.tranArray2 = [Thing().Add<DisplayInEditor>().Owner])
        );
        Assert.Equal(0, AlphaOf(swap.tranArray2[0]));
        trigger.OnTrigger.Raise(default, trigger.Owner);
        Assert.Equal(1, AlphaOf(swap.tranArray2[0]));
    }
}
