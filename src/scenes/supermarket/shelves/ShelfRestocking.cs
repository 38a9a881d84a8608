/*
 * Builds the restocking game of a shelf on a sheet that starts switched off, and hands it to the
 * area's manager together with the goods it works on. AddRestocking has the helpers make the
 * sold-out signs, the carton with its paged table, the templates and the delivery dialog, and
 * stores the results in the fields of one ReplenishmentGame. The carton is built before its
 * table's content is read.
 */
namespace LittleLadle.Scenes;

/// <summary>A carton of new goods in front of the shelf, arrows over its gaps, and a free delivery for an empty till.</summary>
static class ShelfRestocking
{
    const float ArrowsAt = 372;
    static readonly Vector2 Cell = new(156, 190);
    /// <summary>
    /// Static fields are set in the order in which they stand, so Cell has to come first, or the
    /// page would be 0 by 0. Four cells of 156 by 190 make a page of 624 by 190.
    /// </summary>
    static readonly Vector2 Page = new(4 * Cell.X, Cell.Y);

    public static void AddRestocking(this ShelfScene scene, SceneObject goods)
    {
        var root = scene.Canvas.AddSheet("Restocking").Off();
        scene.AddShopkeeper(root, x: 445);
        root.AddGoldLabel();
        // The shopping game gets this same goods object, so both games work on one shelf.
        scene.Area.Manager.replenishmentGOs = [goods];
        scene.Area.Manager.replenishmentGame = root.Add<ReplenishmentGame>(game =>
            {
                game.goodsParent = goods;
                // Both slots of a kind have the same PairAt, so the left ones alone give one sign
                // for each pair, in the order of the slots.
                game.queHuoGuideList = [.. scene.Slots.Where(slot => slot.IsLeft).Select(root.AddSoldOutSign)];
                game.table = root.AddCarton().AddTable();
                game.tableSlotParent = game.table.content;
                (game.tablePrefab, game.prefab) = AddTemplates(root.AddThing("Templates").Off());
                // It does not pulse: there is work to do first.
                game.nextBtn = root.AddButton("Next", "ui/button-next");
                game.nextBtn.Owner.InNextCorner().Appears();
                root.AddFreeDelivery(game);
            })
            .Hinted();
    }

    static SceneObject AddSoldOutSign(this SceneObject root, ShelfSlot slot)
    {
        var sign = root.AddThing(slot.Name, slot.PairAt).Off();
        // Wide enough for both goods of a pair: at a slot width of 112 it is 2 * 112 + 14 = 238.
        sign.AddPicture("market/bay").Rect!.Size = new(2 * slot.Width + 14, slot.Size + 12);
        sign.AddPicture("market/sold-out", new(0, 66));
        return sign.Repeats(Motions.Bob("sold-out", new(0, -16), 0.9f));
    }

    static ScrollRectTable AddTable(this SceneObject carton) =>
        carton.Add<ScrollRectTable>(table =>
        {
            // The outer object clips, and the inner one, of the same size, holds the pages.
            table.content = carton.AddThing("Window", size: Page).Add<RectMask>().Owner.AddThing("Pages", size: Page);
            // Pulling would fight with carrying, so only the arrows turn the pages.
            (table.itemWidth, table.canDragMove) = ((int)Page.X, false);
            table.leftBtn = carton.AddButton("Left", "ui/button-left", new(-ArrowsAt, 8), 0.85f);
            table.rightBtn = carton.AddButton("Right", "ui/button-right", new(ArrowsAt, 8), 0.85f);
        });

    static (SceneObject Page, SceneObject Row) AddTemplates(SceneObject templates)
    {
        var page = templates.AddPage("Page", Page);
        page.Horizontal = false;
        page.Content.Owner.Add<LineLayout>();
        var row = templates.AddRow<ReplenishmentDisplayItems>(Cell, ShelfProps.InCarton, tagAt: new(14, -64));
        // The coin is the money, as everywhere else.
        row.currency = "";
        // On the height of the tag, -64, and 44 to the left of it: -30 against 14.
        row.Owner.AddIcon("ui/coin", 40, new(-30, -64));
        return (page.Owner, row.Owner);
    }

    static void AddFreeDelivery(this SceneObject root, ReplenishmentGame game)
    {
        var dialog = root.AddDialog("FreeDelivery", new(660, 500), "A free delivery!", "免费送货啦！");
        dialog.Panel.AddPicture("market/delivery", new(0, 50));
        game.guangGaoCommitBtn = dialog.Panel.AddButton("Yes", "ui/button-yes", new(0, -145)).Inviting();
        game.guangGaoCancelBtn = dialog.Panel.AddCloseButton();
        game.guangGaoView = dialog.Root.Appears(DisplayAnimType.Fade).View();
    }
}
