/*
 * Follows a shopping visit: the game draws its list from the slots that are in stock, goods are
 * dragged into the basket, and the finished purchase is booked in the shop and in the stored list
 * of sold-out slots. Visit receives the slots that are already empty, so leaving out a few fixes
 * what can be drawn. The remaining tests cover wrong goods, the limit of the list and an empty
 * shelf.
 */
namespace LittleLadle.Tests;

public class ShoppingGameTests : ShelfTest
{
    static ShoppingGame Game => The<ShoppingGame>();

    [Fact]
    public void The_list_holds_only_what_is_in_stock_and_two_quick_drops_book_the_purchase_once()
    {
        string[] soldOut = [.. AllSlots.Except(["苹果-2", "梨-1"])];
        Visit(GameType.GouWu, soldOut);
        var finishes = Count(Game.finEvent);
        Assert.Equal(new() { [Apple] = 1, [Pear] = 1 }, Game.ShoppingListDic);

        Drag(Slot("梨-1"), Game.gouWuLan.Owner);
        // Dropped without a wait after the first, so both goods are on their way together when the
        // list is completed; the end must still come once.
        Drag(Slot("苹果-2"), Game.gouWuLan.Owner);
        Wait(1.3f);

        Assert.Equal(1, finishes());
        Assert.Equal([new(Pear, 1), new(Apple, 1)], Shop.allShoppingItems);
        Assert.Equal(Shop.allShoppingItems, Shop.fruitsShoppingItems);
        Assert.Equal([MyConst.tangGuoKey], Shop.shelfNameList);
        // The bought slots join those that were already sold out, and the flag checked next marks
        // the shelf for restocking.
        Assert.Equal(["梨-1", "苹果-2", .. soldOut], StoredList.Read(Fruit));
        Assert.True(Shop.isBuHuoShuiGuo);
    }

    [Fact]
    public void A_row_counts_down_and_is_ticked_after_the_last_of_its_kind()
    {
        Visit(GameType.GouWu, AllSlots.Except(["苹果-1", "苹果-2"]));
        var row = Assert.Single(Game.requirementDisplayItems, row => row.IsRunning);
        Assert.Equal("X2", row.numTxt.Text);

        Drag(Slot("苹果-1"), Game.gouWuLan.Owner);
        Assert.Equal(("1", false), (row.numTxt.Text, MyUGUI.IsDisplay(row.mark)));
        Drag(Slot("苹果-2"), Game.gouWuLan.Owner);
        Wait(0.6f);
        Assert.Equal((false, true), (row.numTxt.Owner.Active, MyUGUI.IsDisplay(row.mark)));
    }

    [Fact]
    public void Goods_that_are_not_on_the_list_go_back_to_the_shelf_every_time()
    {
        Visit(GameType.GouWu, []);
        var wrong = Game.shoppingDragItems.First(goods => !Game.ItemCheck(goods.Owner.Name)).Owner;
        var home = PlaceOf(wrong);

        // The second try shows that a refused item can still be dragged after its return.
        for (int tries = 1; tries <= 2; tries++)
        {
            Drag(wrong, Game.gouWuLan.Owner);
            Wait(0.6f);
            AssertNear(home, PlaceOf(wrong));
            Assert.Equal(tries, TimesPlayed("错误音"));
        }
        Assert.Empty(Game.gouWuLanContent.Children);
    }

    [Fact]
    public void However_many_goods_are_drawn_the_list_has_four_kinds_at_most()
    {
        // No time passes after opening, so the amounts can be changed before the list is drawn on
        // the next frames.
        Visit(GameType.GouWu, [], wait: 0);
        Game.buyNumMin = Game.buyNumMax = 10;
        Frames();

        // Ten goods were asked for, but four kinds with two of each make only eight.
        Assert.Equal([2, 2, 2, 2], Game.ShoppingListDic.Values);
    }

    [Fact]
    public void At_an_empty_shelf_the_customer_moves_on()
    {
        Visit(GameType.GouWu, AllSlots);
        Wait(1 + SceneChange);

        Assert.Equal((SceneNames.Map, Fruit), (SceneDirector.SceneName, Shop.lastShelfName));
        Assert.Empty(Shop.allShoppingItems);
    }
}
