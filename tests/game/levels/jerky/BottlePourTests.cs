/*
 * Checks the pouring of a bottle into a cup for both kinds of pour, which share one base class and
 * differ in a few fields. The bottle is dropped on the cup, hidden while its pouring picture
 * shows, and brought back off the screen at the end.
 */
namespace LittleLadle.Tests;

public class BottlePourTests : DragTest
{
    [Theory]
    [InlineData(typeof(Lv5_3JiaJiuGame), false)]
    [InlineData(typeof(Lv5_3JiaJiuGame), true)]
    [InlineData(typeof(Lv5_3JiaJiuGame2), false)]
    public void The_bottle_fills_the_cup_and_leaves_the_screen_upright(Type kind, bool levelRises)
    {
        var pour = (BottlePour)Thing("Cup").Add(kind);
        (pour.slot, pour.outScreenPos) = (Thing().Turned(70), Thing(at: new(1000, 0)));
        (pour.jiuJingPing2, pour.shuiQingDao, pour.shuiInBeiZi) = (Thing().Faded(), Thing().Faded(), Thing().Faded());
        // The level is built in all cases but attached in one; unattached, it must stay at 0 while
        // the plain picture of the liquid appears.
        var level = Thing().Add<WaterDisplayAnim>(water => (water.waterImg, water.endY) = (Thing(), 80));
        (pour as Lv5_3JiaJiuGame)?.waterDisplayAnim = levelRises ? level : null;
        (pour as Lv5_3JiaJiuGame2)?.shuiLiuEndPos = Thing(at: Nowhere);
        var (bottle, finished) = (Item([pour.Owner]), Count(pour.finEvent));

        Carry(bottle, pour.Owner);
        Release();
        Wait(0.6f);
        Assert.Equal(
            (0, 1, true),
            (AlphaOf(bottle.Owner), AlphaOf(pour.jiuJingPing2), MyUGUI.IsDisplay(pour.shuiQingDao))
        );
        Wait(2.7f);
        Assert.Equal((0, 0), (finished(), AlphaOf(pour.shuiQingDao)));
        Assert.Equal(levelRises ? (0, 80) : (1, 0), (AlphaOf(pour.shuiInBeiZi), level.waterImg.AnchoredPosition.Y));
        // The end is caught between 3.3 and 3.4 seconds after the drop.
        Wait(0.1f);
        Assert.Equal((1, 1), (finished(), AlphaOf(bottle.Owner)));
        AssertNear(new(1000, 0), PlaceOf(bottle.Owner));
        // Comparing directions lets 360 degrees pass for 0.
        AssertNear(Vector2.UnitX, Degrees.ToDirection(bottle.Owner.Angle));
    }
}
