/*
 * Tests a price tag on a button: the first tap pays, later ones choose. Open builds a scene with
 * the button and 100 gold in the shop, and clicks counts what gets through the tag to the button.
 * Restart followed by Open shows what was stored.
 */
namespace LittleLadle.Tests;

public class GoldCoinLockTests : HostTest
{
    Func<int> clicks = null!;

    /// <summary>
    /// The price must be lower than the gold: 100 of 100 buys nothing. With 10, the first tap
    /// leaves 90 and the second only chooses, so one click is counted.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(99, 1, 1)]
    [InlineData(10, 90, 1)]
    public void A_price_below_her_gold_is_paid_once_and_stored_with_the_purchase(int price, int goldLeft, int chosen)
    {
        var button = Open(price);
        Wait(0.2f);
        Assert.Equal($"{price}", button.Owner.FindBelow<UiText>()!.Text);
        Tap(button.Owner);
        Tap(button.Owner);
        Assert.Equal(chosen, clicks());

        Restart();
        button = Open(price);
        Assert.Equal((goldLeft, chosen == 1), (Shop.goldCoin, button.btnEntity is null));
        // Without a key of its own, the purchase is stored under the names of the scene and of the
        // objects down to the button.
        Assert.Equal(chosen == 1 ? ["S_Canvas_List__B"] : [], Shop.GetDressUpKeyList());
    }

    [Fact]
    public void What_is_too_dear_only_clicks_and_nothing_stirs()
    {
        var button = Open(price: 100);
        var gold = World.FindFirst<GoldCoinDisplay>()!.Owner;
        var tag = button.btnEntity!;
        Wait(0.5f);
        SoundsPlayed.Clear();
        Tap(tag);
        // Only two frames, so that a tween started by the tap would still be running.
        Frames(2);
        Assert.Equal(["click_btn"], SoundsPlayed);
        Assert.False(gold.HasTweens() || tag.HasTweens());
        Assert.Equal((100, tag, 0), (Shop.goldCoin, button.btnEntity, clicks()));
    }

    [Fact]
    public void What_is_bought_in_the_first_moment_can_be_chosen()
    {
        var button = Open(price: 10, key: "crown");
        // No wait after Open: the tap meets the tag while it has barely started.
        Tap(button.Owner);
        Wait(1);
        Tap(button.Owner);
        Assert.Equal((1, true), (clicks(), Shop.IsDressUpItemUnLock("crown")));
    }

    GoldCoinLockBtn Open(int price, string key = "")
    {
        Content.Install();
        SceneCatalog.Add("S", () =>
        {
            var canvas = UiCanvas.CreateRoot("Canvas");
            canvas.AddEffects();
            canvas.AddGoldLabel();
            var button = Picture("B", parent: canvas.AddThing("List"));
            // Assigned when the scene is built, so each Open starts a new count.
            clicks = Count(button.Add<UiButton>().Clicked);
            button.Add<GoldCoinLockBtn>(tag => (tag.coinSpend, tag.key) = (price, key));
        });
        SceneDirector.Load("S");
        Frames(2);
        return World.FindFirst<GoldCoinLockBtn>()!;
    }
}
