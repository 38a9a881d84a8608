/*
 * Tests two ways of noticing that one object comes near another: a button that watches a tip while
 * the pointer is held, and a check that is run by hand after each move. Both tests step an object
 * through a row of places and count the events.
 */
namespace LittleLadle.Tests;

public class TriggerTests : HostTest
{
    [Fact]
    public void A_still_button_triggers_once_for_each_time_that_the_held_tip_comes_near()
    {
        var tip = Thing(at: new(100, 0));
        var triggered = Count(Thing().Add<PointerEnter>(enter => enter.target = tip).trigger);
        Press(new Vector2(300, 300));
        // 10 is an arrival, 5 is still the same visit, 100 ends it and -10 is a second arrival,
        // hence two triggers.
        foreach (float x in new[] { 10, 5, 100, -10 })
        {
            tip.LocalPosition = new(x, 0);
            Frames(2);
        }
        Assert.Equal(2, triggered());
    }

    [Fact]
    public void A_check_reports_every_test_inside_and_the_leaving_once_and_loses_a_one_time_trigger()
    {
        var (spoon, pot) = (Thing(), Thing(at: new(300, 0)));
        var (check, inside) = (new MyTriggerCheck { targetTriggers = [pot] }, 0);
        var left = Count(check.OutTriggerEvent);
        check.InTriggerEvent.AddListener((_, _) => inside++);
        check.InitWithGO(spoon);

        Visit(100, 150, 270, 280, 330);
        Assert.Equal((2, 1), (inside, left()));
        pot.Require<TriggerActivation>().oneTime = true;
        // The activation uses up the one-time trigger, so standing right on the pot at 300 no
        // longer counts as inside.
        pot.Require<TriggerActivation>().Activation(spoon);
        Visit(330, 300);
        Assert.Equal((2, 2), (inside, left()));

        void Visit(params float[] places)
        {
            foreach (float x in places)
            {
                spoon.LocalPosition = new(x, 0);
                check.Check();
                Frames();
            }
        }
    }
}
