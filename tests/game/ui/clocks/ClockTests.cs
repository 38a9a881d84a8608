/*
 * Checks clocks, countdowns and picture sequences by running them in game time and reading angles,
 * alpha, labels, sound counts and finish events at chosen moments. A test builds its component,
 * often inside Started, sets its fields, calls Play and moves time on with Wait or Frames.
 * Counters from Count are hooked up before Play, so an early finish would be seen too. Waits
 * within a test add up, so changing one shifts the checks after it.
 */
namespace LittleLadle.Tests;

public sealed class ClockTests : ShellTest
{
    [Theory]
    [InlineData(true, 180, 345)]
    [InlineData(false, 180, 315)]
    public void Both_hands_turn_either_way_while_the_clock_ticks(bool isClockwise, float longHand, float shortHand)
    {
        var clock = Started(() => Canvas.AddClock());
        clock.isClockwise = isClockwise;
        clock.Play();
        Wait(0.8f + 2.2f / 4);
        // Half a turn reads 180 in both directions, so the short hand tells them apart: 345 and
        // 315 lie 15 degrees either side of 330, and 15 is a twelfth of 180.
        Assert.Equal(longHand, clock.rotate1.LocalAngle, 8f);
        Assert.Equal(shortHand, clock.rotate2.LocalAngle, 1f);
        Wait(3);
        Assert.Equal((4, 0), (TimesPlayed("钟表"), AlphaOf(clock.Owner)));
    }

    [Theory]
    [InlineData(false, false, 4.6f)]
    [InlineData(true, false, 3.6f)]
    [InlineData(false, true, 6.6f)]
    public void A_clock_can_be_wound_on_by_a_third_and_finishes_once_it_has_gone(
        bool winds,
        bool rattles,
        float finishesAt
    )
    {
        var clock = Started(() => Canvas.AddClock<ClockCtrl2>());
        clock.shakeTran = rattles ? clock.Owner.Child("face") : null;
        var finishes = Count(clock.finEvent);
        clock.Play();
        Wait(1);
        if (winds)
            clock.FastForward();
        // The two checks enclose the finish: for 4.6 they fall at 1 + 3.5 = 4.5 s and at 4.75 s.
        // Winding at one second brings the finish 1 s forward, and a shaking face puts it 2 s
        // back.
        Wait(finishesAt - 1.1f);
        Assert.Equal(0, finishes());
        Wait(0.25f);
        Assert.Equal(1, finishes());
    }

    [Fact]
    public void A_clock_that_is_wound_on_makes_its_two_turns_once_and_stops_the_ticks_of_the_first_run()
    {
        var clock = Started(() => Canvas.AddClock<ClockCtrl2>());
        clock.Play();
        float turned = 0;
        bool isWound = false;
        // The test on turned keeps the loop going until the hand first moves, whatever isPlaying
        // says by then.
        for (float last = 0, began = Clock.Time; turned == 0 || clock.isPlaying; last = clock.rotate1.LocalAngle)
        {
            if (!isWound && Clock.Time - began >= 1)
            {
                clock.FastForward();
                isWound = true;
            }
            Frames();
            // Summing the signed step of each frame counts whole turns, which a single reading
            // can't, since two full turns end at the angle where they began.
            turned += Degrees.Between(last, clock.rotate1.LocalAngle);
        }
        Assert.Equal(-720, turned, 4f);
        // The extra second gives ticks left over from the first run time to sound and spoil the
        // count.
        Wait(1);
        Assert.Equal(4, TimesPlayed("钟表"));
    }

    [Fact]
    public void Three_two_one_beeps_for_all_but_the_last_picture_and_finishes_after_four_seconds()
    {
        var countdown = Started(() =>
            Thing().Add<CountDown>(countdown => countdown.itemDisplayInOrder.displayArray = Things(3))
        );
        var finishes = Count(countdown.finishEvent);
        countdown.Play();
        Wait(2.6f);
        Assert.Equal([0, 0, 1], countdown.itemDisplayInOrder.displayArray.Select(AlphaOf));
        // This check falls at 3.9 s and the next at 4.1 s, so the finish must come between them.
        Wait(1.3f);
        Assert.Equal((2, 0), (TimesPlayed("3倒数"), finishes()));
        Wait(0.2f);
        Assert.Equal(1, finishes());
    }

    [Fact]
    public void A_label_counts_each_second_down_and_finishes_once()
    {
        var countdown = Started(() =>
            Thing().Add<CountDown2>(countdown => (countdown.gameTime, countdown.timeTxt) = (3, Thing().Add<UiText>()))
        );
        var finishes = Count(countdown.finishEvent);
        countdown.Play();
        // The first label is read before any wait, so Play itself has to write "3". The fifth
        // reading, at 4 s, shows that the label stops at 0.
        foreach (string shown in (string[])["3", "2", "1", "0", "0"])
        {
            Assert.Equal(shown, countdown.timeTxt.Text);
            Wait(1);
        }
        Assert.Equal((3, 1), (TimesPlayed("3倒数"), finishes()));
    }

    [Theory]
    [InlineData(true, DisplayAnimType.Fade, 1)]
    [InlineData(true, DisplayAnimType.Scale, 1)]
    [InlineData(true, DisplayAnimType.Move, 0)]
    [InlineData(false, DisplayAnimType.FadeFast, 0)]
    public void A_sequence_that_runs_by_itself_always_reaches_its_finish(
        bool keepsLast,
        DisplayAnimType how,
        float lastAlpha
    )
    {
        var sequence = new ItemDisplayInOrderAuto
        {
            displayArray = Things(3),
            duration = 3,
            displayLastItem = keepsLast,
            displayAnimType = how,
        };
        var finishes = Count(sequence.finishEvent);
        // The sequence is a plain object made with new, so the test has to call Init itself before
        // Play.
        sequence.Init();
        sequence.Play();
        Wait(5);
        Assert.Equal(
            (1, 0, lastAlpha),
            (finishes(), AlphaOf(sequence.displayArray[1]), AlphaOf(sequence.displayArray[2]))
        );
    }

    [Fact]
    public void A_sequence_steps_back_to_its_first_picture()
    {
        var sequence = new ItemDisplayInOrder { displayArray = Things(3), autoDisplayFirstItem = true };
        sequence.Init();
        // The calls run from left to right and walk the index 0, 1, 2, 1, 0. A result of false
        // comes with the step that reaches either end.
        Assert.Equal(
            [true, false, true, false],
            [sequence.ShowNext(), sequence.ShowNext(), sequence.ShowFinal(), sequence.ShowFinal()]
        );
        Wait(1);
        Assert.Equal([1, 0, 0], sequence.displayArray.Select(AlphaOf));
    }

    [Fact]
    public void A_flip_book_shows_one_picture_at_a_time_round_and_round()
    {
        var book = Started(() => Things(3, Thing())[0].Parent!.Add<LoopDisplayItem>(book => book.time = 1));
        Assert.Equal([0, 1, 0], book.tranArray.Select(AlphaOf));
        // With a step each second the visible index goes from 1 to 2 and then round to 0, where it
        // still is at 2.5 s.
        Wait(2.5f);
        Assert.Equal([1, 0, 0], book.tranArray.Select(AlphaOf));
    }
}
