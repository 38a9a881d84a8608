/*
 * Connects plugs to terminals in the wiring scene, where the plug and terminal with the same index
 * belong together. Connect drags one plug and waits for the outcome, which shows in the score and
 * in the before and after pictures of that wire. SeesHand watches the guiding hand over a span of
 * time, since it may be visible only now and then.
 */
namespace LittleLadle.Tests;

public class WiringTests : ShellTest
{
    const string Crackle = "电流";

    readonly DianXianGame game;

    public WiringTests()
    {
        Open("Wires", wait: 1.1f);
        game = The<DianXianGame>();
    }

    [Fact]
    public void A_held_wire_stretches_in_its_colour_and_crackles_until_it_is_let_go()
    {
        var (plug, line) = (game.dragItems[2].Owner, game.drawLineManager.image);
        var home = PlaceOf(plug);
        Press(plug);
        MoveTo(home + new Vector2(200, 0));
        Wait(1.8f);
        Assert.Equal(game.colors[2], line.Tint);
        // The line is stretched along its own Y, so a pull of 200 units gives a height of 200.
        Assert.Equal(200, line.Owner.Rect!.Size.Y, 1f);

        Release();
        Wait(2);
        // Holding for 1.8 seconds makes the four crackles; the two seconds after release must add
        // none.
        Assert.Equal(4, TimesPlayed(Crackle));
    }

    [Fact]
    public void A_wrong_terminal_sends_the_wire_home_every_time()
    {
        var plug = game.dragItems[0].Owner;
        var home = PlaceOf(plug);
        // Tried twice, because the plug must also be refused and sent home after an earlier
        // failure.
        Connect(0, 1);
        Connect(0, 1);
        Assert.Equal((0, 2, 0), (game.score, TimesPlayed("错误音"), AlphaOf(game.afterDianXianArray[1])));
        AssertNear(home, PlaceOf(plug));
    }

    [Fact]
    public void The_last_wire_ends_the_game_in_whatever_order_they_are_connected()
    {
        var ended = Count(game.finEvent);
        // Wire 3 comes before wire 1, so an ending tied to the last index instead of the count
        // would fire too early.
        foreach (int wire in new[] { 2, 0, 3, 1 })
        {
            Assert.Equal(0, ended());
            Connect(wire, wire);
            Assert.Equal((0, 1), (AlphaOf(game.beforeDianXianArray[wire]), AlphaOf(game.afterDianXianArray[wire])));
        }
        Assert.Equal((1, 4, false), (ended(), game.score, game.drawLineManager.isShowing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void The_hand_shows_the_way_only_until_a_wire_is_connected_however_soon(float hesitation)
    {
        // With no hesitation the loop in SeesHand does not run and gives false; after 1.5 seconds
        // the hand must have appeared.
        Assert.Equal(hesitation > 0, SeesHand(hesitation));
        Connect(0, 0);
        Assert.False(SeesHand(4));
    }

    bool SeesHand(float seconds)
    {
        bool seen = false;
        for (float time = 0; time < seconds; time += 0.1f)
        {
            Wait(0.1f);
            // Keeps a single sighting, even if the hand is hidden again by the end.
            seen |= Guide.Instance!.hand.Active;
        }
        return seen;
    }

    void Connect(int wire, int terminal)
    {
        Drag(game.dragItems[wire].Owner, game.jieXianZhuArray[terminal]);
        Wait(0.6f);
    }
}
