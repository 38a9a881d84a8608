namespace LittleLadle.Tests;

/// <summary>A test at the fruit stall, where apples, bananas, grapes, pears and peaches stand in pairs.</summary>
public abstract class ShelfTest : ShellTest
{
    protected const string Fruit = MyConst.shuiGuoKey;
    protected const string Apple = "苹果";
    protected const string Pear = "梨";

    protected static string[] AllSlots => [.. ShelfSlot.AllOn(Shelf.Of(Fruit)).Select(slot => slot.Key)];

    protected static SceneObject Slot(string key) =>
        The<ShoppingGame>()
            .shoppingItemParent.FindAllBelow<ShoppingDragItem>()
            .Single(slot => slot.saveKey == key)
            .Owner;

    /// <summary>Comes to the stall and waits until its game has begun.</summary>
    protected void Visit(GameType game, IEnumerable<string> soldOut, float wait = 1.2f)
    {
        (Shop.currentGameType, Shop.shelfNameList) = (game, [Fruit, MyConst.tangGuoKey]);
        StoredList.Write(Fruit, soldOut);
        Open(Shelf.Of(Fruit).Scene, wait);
    }
}
