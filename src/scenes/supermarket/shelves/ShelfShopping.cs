/*
 * Builds the shopping game of a shelf on an object that starts switched off, and hands it to the
 * area's manager. The goods are not made here: the game takes its items from the shelf it is
 * given. The list is made before the game, whose callback then fills it with rows.
 */
namespace LittleLadle.Scenes;

/// <summary>A customer beside the shelf, her basket on the floor and her shopping list in a thought bubble.</summary>
static class ShelfShopping
{
    /// <summary>
    /// Just fills the two columns of the list, which is 2 * Cell = 296 by 208 large.
    /// </summary>
    const int Rows = 4;
    static readonly Vector2 Cell = new(148, 104);

    public static void AddShopping(this ShelfScene scene, SceneObject goods)
    {
        var root = scene.Canvas.AddThing("Shopping").Off();
        scene.Area.IsCheeredBy(root.AddCustomer(new(556, -90), 0.68f).Owner);
        var list = root.AddList();
        scene.Area.Manager.shoppingDisplayGOs = [goods];
        scene.Area.Manager.shoppingGame = root.Add<ShoppingGame>(game =>
            {
                game.shoppingItemParent = goods;
                game.gouWuLan = root.AddContainer<ShoppingBasketCtrl>("market/basket", new(362, -262));
                game.gouWuLan.Owner.Scaled(0.86f);
                // AddContainer has set this slot between the back and the front wall, so what goes
                // in stands inside the basket.
                game.gouWuLanContent = game.gouWuLan.slot;
                game.requirementDisplayItems = [.. Enumerable.Range(0, Rows).Select(_ => list.AddWish())];
            })
            .Hinted();
    }

    static SceneObject AddList(this SceneObject root)
    {
        var list = root.AddPicture("market/wish", new(494, 226)).AddThing("List", new(0, 21), 2 * Cell);
        list.Add<GridLayout>(grid => (grid.CellSize, grid.Columns) = (Cell, 2));
        // Its pictures are copies of the goods, and not to be carried.
        MyUGUI.SetInput(list, false);
        return list;
    }

    static RequirementDisplayItem AddWish(this SceneObject list)
    {
        var row = list.AddRow<RequirementDisplayItem>(Cell, pictureAt: new(-20, 0), tagAt: new(42, -24));
        row.imageSlot.Scaled(0.84f);
        return row;
    }
}
