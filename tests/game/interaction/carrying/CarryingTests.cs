/*
 * Tests the games in which a hand takes goods from a shelf or source and brings them to a bag or
 * cups. Game and Scoop wire up the start button, the hand and its step; a press at Start sets the
 * hand going, and Visit then leads the pointer from place to place. Deliveries reach the game
 * through its finish check, which raises finEvent or finishes the button's sequence when nothing
 * is left to do.
 */
namespace LittleLadle.Tests;

public class CarryingTests : HostTest
{
    /// <summary>
    /// The start button stands here, away from the goods, so a press takes nothing by itself.
    /// </summary>
    static readonly Vector2 Start = new(-500, -200);

    readonly SceneObject shelf;
    readonly SceneObject[] goods;

    public CarryingTests()
    {
        shelf = Thing("Shelf");
        goods = [Picture("Apple", new(-200, 200), shelf), Picture("Pear", new(100, 200), shelf)];
    }

    [Fact]
    public void Goods_that_are_let_go_slide_back_and_the_game_ends_once_when_the_last_is_in_the_bag()
    {
        var (game, bag) = GameWithBag();
        goods[0].Add<PickUpItemAnimBase>();
        var finishes = Count(game.finEvent);
        Frames();

        Press(Start);
        Visit(goods[0]);
        // The apple follows the hand into the open. Let go there, it must return to both its old
        // parent and its old place on the shelf.
        MoveTo(Vector2.Zero);
        AssertNear(Vector2.Zero, PlaceOf(goods[0]));
        Release();
        Wait(1);
        Assert.Equal((shelf, new Vector2(-200, 200)), (goods[0].Parent, goods[0].LocalPosition));

        Press(Start);
        // The bag destroys what it receives. The first delivery must not raise finEvent, because
        // the pear is still to come.
        Visit(goods[0], bag, goods[1]);
        Assert.Equal((false, 0), (goods[0].IsAlive(), finishes()));
        Visit(bag);
        Assert.Equal((false, 1), (goods[1].IsAlive(), finishes()));
        Assert.True(game.Hand.Require<UIInteractiveManager>().isFinish);
    }

    [Fact]
    public void Goods_that_a_new_press_takes_right_after_a_delivery_still_find_their_way_back()
    {
        var (_, bag) = GameWithBag();
        Frames();
        Press(Start);
        Visit(goods[0]);
        MoveTo(bag);
        Release();

        // The new press comes 0.3 seconds after the release over the bag. What is left of that
        // delivery must not disturb the pear's record of its shelf.
        Wait(0.3f);
        Press(Start);
        Visit(goods[1]);
        MoveTo(Vector2.Zero);
        Release();

        Assert.Equal(shelf, goods[1].Parent);
    }

    [Fact]
    public void A_plain_scoop_fades_its_helping_in_and_out()
    {
        var scoop = Thing().Add<ItemCarryHand>(hand => hand.DisplayGoods = Thing());
        Frames();
        foreach (var (message, alpha) in new[] { ("ShowItem", 1), ("HideItem", 0) })
        {
            // The opposite opacity is checked first, so the helping must start out hidden and each
            // message must really change it.
            Assert.Equal(1 - alpha, AlphaOf(scoop.DisplayGoods!));
            scoop.Owner.Send(message);
            Wait(0.6f);
            Assert.Equal(alpha, AlphaOf(scoop.DisplayGoods!));
        }
    }

    [Fact]
    public void Without_a_bag_goods_vanish_in_the_hand()
    {
        var (game, _) = Game<ItemDrag2Nothing, ItemCarry>();
        Frames();

        Press(Start);
        foreach (var thing in goods)
        {
            Assert.False(game.StartBtn.Require<UIInteractiveManager>().isFinish);
            Visit(thing);
            // The test asks for the check itself after each item. The button's sequence may finish
            // only when both are gone.
            game.FinishCheck();
        }

        Assert.Empty(shelf.Children);
        Assert.True(game.StartBtn.Require<UIInteractiveManager>().isFinish);
    }

    [Fact]
    public void Plucking_counts_each_of_the_goods_once_and_not_one_that_was_let_go()
    {
        Canvas.AddProgressBar();
        var (game, pluck) = Game<ItemDrag2Trigger, ItemTrigger>();
        // The step reports by a message that names the method, so each plucking leads to a finish
        // check.
        pluck.finishCheckMsg = new(game.Owner, nameof(game.FinishCheck));
        List<float> shares = [];
        game.CompletionChangeEvent.Bind(shares.Add);
        Frames();

        Press(Start);
        MoveTo(goods[0]);
        // The hold on the apple is broken off, so it does not count yet and can still be plucked
        // later.
        pluck.Cancel();
        Release();
        Wait(1);
        Press(Start);
        // The pear is visited twice but counts once. The shares are therefore 0.5 and 1, with no
        // third report.
        Visit(goods[1], goods[1], goods[0]);

        Assert.Equal([0.5f, 1], shares);
        Assert.False(ProgressBar.Instance!.isShowing);
        Assert.True(game.StartBtn.Require<UIInteractiveManager>().isFinish);
    }

    [Fact]
    public void Nothing_to_pluck_counts_as_all_done()
    {
        var (game, _) = Game<ItemDrag2Trigger, ItemTrigger>();
        // None out of none must count as 1, where a plain division of floats would give NaN.
        game.GoodsArray = [];
        game.FinishCheck();
        Assert.Equal(1, game.completion);
    }

    [Fact]
    public void A_scoop_gives_back_what_it_does_not_deliver_and_finishes_when_every_destination_is_full()
    {
        var (game, source) = Scoop(helpings: 3);
        var pictures = game.Hand.Require<ItemCarryHand2>();
        var finishes = Count(game.finEvent);

        Press(Start);
        Visit(source.Owner);
        Assert.Equal((2, true), (source.itemCount, MyUGUI.IsDisplay(pictures.touchDisplay)));
        Release();
        // By now the undelivered helping is back in the sack, which holds 3 again, and the scoop
        // no longer looks full.
        Tap(Start);
        Assert.Equal((3, false), (source.itemCount, MyUGUI.IsDisplay(pictures.touchDisplay)));

        Press(Start);
        // Two cups take one helping each, so one of the three is left. finEvent waits for the
        // second cup.
        Visit(source.Owner, goods[0], source.Owner, goods[0]);
        Assert.Equal(0, finishes());
        Visit(goods[1]);
        Assert.Equal((1, 1), (source.itemCount, finishes()));
    }

    [Fact]
    public void An_empty_scoop_fills_nothing_and_goes_back_for_a_helping()
    {
        var (game, source) = Scoop(helpings: 0);
        var cup = goods[0].Require<ItemInventory>();
        Press(Start);
        Visit(source.Owner, goods[0]);
        // The visit to the cup brought nothing, and the hand stands at step 1. From there,
        // fetching and filling work without a new press.
        Assert.Equal((0, 1), (cup.itemCount, game.Hand.Require<ItemCarry2>().currentStep));

        source.itemCount = 1;
        Visit(source.Owner, goods[0]);
        Assert.Equal((0, 1), (source.itemCount, cup.itemCount));
    }

    /// <summary>
    /// Pieces fill in turn: 3 of 10 over five pieces is 1.5, one full and one half. Whole pieces
    /// round halves to even: 3 of 8 over four is 1.5 and shows two, and 5 of 8 is 2.5 and also
    /// shows two. A capacity of 0 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 10, new[] { 1, 0.5f, 0, 0, 0 })]
    [InlineData(false, 12, 10, new[] { 1f, 1, 1, 1, 1 })]
    [InlineData(false, 1, 0, new[] { 0f, 0 })]
    [InlineData(true, 1, 8, new[] { 0f, 0, 0, 0 })]
    [InlineData(true, 3, 8, new[] { 1f, 1, 0, 0 })]
    [InlineData(true, 5, 8, new[] { 1f, 1, 0, 0 })]
    public void A_container_shows_how_full_it_is(bool inWholePieces, int count, int capacity, float[] alphas)
    {
        var container = inWholePieces ? Thing().Add<ItemInventory2>() : Thing().Add<ItemInventory>();
        (container.itemCountMax, container.displayArray) = (capacity, [.. alphas.Select(_ => Thing())]);
        Frames();

        for (int i = 0; i < count; i++)
            container.AddItem();
        // The pieces fade, so their opacity is read only after the fades have ended.
        Wait(0.6f);

        Assert.Equal(alphas, container.displayArray.Select(piece => piece.Require<OpacityGroup>().Alpha));
    }

    (ItemDrag2Inventory, SceneObject) GameWithBag()
    {
        var bag = Picture("Bag", new(400, -200));
        bag.Add<ItemEntersInventory>(entry => entry.Entranc = entry.Inner = bag);
        var (game, carry) = Game<ItemDrag2Inventory, ItemCarry>();
        // The one bag is the game's inventory, the step's inventory and the place that the second
        // check looks for. All three must agree for a delivery to count.
        carry.myTriggerCheck2.targetTriggers = [game.Inventory = carry.InventoryGO = bag];
        return (game, bag);
    }

    /// <summary>A button that starts a hand, which takes the goods on the shelf.</summary>
    (TGame, TStep) Game<TGame, TStep>()
        where TGame : GatheringGame, new()
        where TStep : HandStep, new()
    {
        var game = Thing("Game").Add<TGame>();
        (game.StartBtn, game.Hand) = (Picture("Button", Start), Thing("Hand"));
        (game.GoodsParent, game.GoodsArray) = (shelf, goods);
        game.StartBtn.Add<UIInteractiveManager>();
        // The hand's sequence must not start by itself. The switch on the button starts it when
        // pressed, and Take is its single step.
        var hand = game.Hand.Add<UIInteractiveManager>(sequence => sequence.AutoPlayFirst = false);
        game.StartBtn.AddChild("Switch").Add<DragBtnSwitch>().manager = hand;
        var step = game.Hand.AddChild("Take").Add<TStep>();
        step.myTriggerCheck.targetTriggers = [.. goods];
        return (game, step);
    }

    /// <summary>A sack of helpings, and the goods as cups that hold one each.</summary>
    (ItemDrag2InventoryType2, ItemInventory) Scoop(int helpings)
    {
        var game = Thing().Add<ItemDrag2InventoryType2>();
        var sack = Picture("Sack", new(-200, -100));
        (game.StartInvs, game.EndInvs, game.Hand) = ([sack], goods, Picture("Scoop", parent: Thing(at: Start)));
        game.Hand.Add<ItemCarryHand2>(hand => hand.touchDisplay = Thing("Full"));
        // EditorInit works from the fields set above and gives the sack and cups their
        // ItemInventory, which the lines below require. Helpings and capacity can therefore be set
        // only after it.
        game.EditorInit();
        var source = sack.Require<ItemInventory>();
        source.itemCount = helpings;
        Array.ForEach(goods, cup => cup.Require<ItemInventory>().itemCountMax = 1);
        Frames();
        return (game, source);
    }

    /// <summary>
    /// The pointer stops 30 below each middle and rests for a second, so that a pickup or delivery
    /// can end before the next move.
    /// </summary>
    void Visit(params SceneObject[] places)
    {
        foreach (var place in places)
        {
            MoveTo(PlaceOf(place) + new Vector2(0, -30));
            Wait(1);
        }
    }
}
