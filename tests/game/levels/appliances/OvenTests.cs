/*
 * Tests the oven's door, steam, lamp and hum, and the knob that sets it. A builder makes an oven
 * with two opposite swipes for the door and two plain buttons; a test first has the oven offer an
 * action through one of its StandBy methods and then performs it. The tests look for actions that
 * follow each other so closely that an earlier one could still take effect late.
 */
namespace LittleLadle.Tests;

public class OvenTests : HostTest
{
    const string Hum = "烤箱运行Loop";

    static readonly Vector2 Top = new(0, 100);

    KaoXiangCtrl Oven() =>
        Thing("Oven")
            .Add<KaoXiangCtrl>(oven =>
            {
                (oven.menOpen, oven.menClose, oven.guang) = (Thing(), Thing(), Thing());
                oven.openBtn2 = Canvas.AddSwipe("Open", Top, -Top, stays: true);
                oven.closeBtn2 = Canvas.AddSwipe("Shut", -Top, Top, stays: true);
                oven.openBtn = Picture(at: new(400, 0)).Add<UiButton>();
                oven.startBtn = Picture(at: new(-400, 0)).Add<UiButton>();
                oven.effectWhenOpen = Canvas.AddParticles(Recipes.Steam);
            });

    [Fact]
    public void A_door_that_is_swiped_shut_straight_after_it_was_opened_shuts()
    {
        var oven = Oven();
        var changes = Count(oven.doorChangeEvent);
        oven.StandByOpen();
        Drag(Top, -Top);
        oven.StandByClose();
        Drag(-Top, Top);
        // The second swipe came with no pause after the first, so the end of the opening must not
        // undo the shutting.
        Wait(0.25f);
        Assert.Equal(2, changes());
        Assert.Equal((false, true), (MyUGUI.IsDisplay(oven.menOpen), MyUGUI.IsDisplay(oven.menClose)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_latest_offer_decides_whether_steam_comes_out(bool withEffect)
    {
        var oven = Oven();
        oven.StandByOpenWithEffect();
        if (!withEffect)
            oven.StandByOpen();
        Tap(oven.openBtn!.Owner);
        Assert.Equal((withEffect, false), (oven.effectWhenOpen!.IsPlaying, oven.openBtn.Owner.Active));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void However_soon_it_is_switched_off_it_falls_silent(float seconds, bool hummed)
    {
        var oven = Oven();
        oven.StandbyStartWork();
        Tap(oven.startBtn!.Owner);
        Wait(seconds);
        Assert.Equal((true, hummed), (oven.guang!.Active, LoopsSounding.Contains(Hum)));

        oven.StandbyStopWork();
        Tap(oven.startBtn.Owner);
        Wait(1);
        Assert.Equal((false, false), (oven.guang.Active, LoopsSounding.Contains(Hum)));
    }

    [Fact]
    public void The_knob_blinks_in_its_sector_and_finishes_only_when_let_go_there()
    {
        var blink = Thing().Add<UIFadeAnim>(blink => blink.AutoStart = false);
        var knob = Thing()
            .Add<OvenKnobCtrl>(knob =>
            {
                (knob.rotateSlot, knob.biaoShiPack, knob.biaoShi) = (Thing(), Thing(), blink.Owner);
                (knob.startPos, knob.endPos) = (Thing().Turned(300), Thing().Turned(200));
            });
        var finished = Count(knob.finEvent);
        knob.Play();

        Press(Towards(250));
        Assert.True(blink.isPlaying);
        MoveTo(Towards(310));
        // Letting go outside the sector ends the blinking and does not finish.
        Release();
        Assert.Equal((false, 0), (blink.isPlaying, finished()));

        Tap(Towards(250));
        Tap(Towards(10));
        Assert.Equal(1, finished());
        knob.Back0Test();
        Wait(0.75f);
        // 305 is half of the way from 250 up to 360. So the knob had ignored the tap at 10, and it
        // turns back through 360 and not down through 200.
        Assert.Equal(305, knob.rotateSlot.Angle, 1f);

        // Knob angle 0 stands for the direction at 90 degrees, hence the sum; the 200 keeps the
        // finger away from the centre.
        static Vector2 Towards(float knobAngle) => 200 * Degrees.ToDirection(knobAngle + 90);
    }
}
