namespace LittleLadle.Scenes;

/// <summary>The cleaning games of the six shelves that get dirty.</summary>
static class ShelfCleaning
{
    const string Cloth = "market/cloth";
    const string Juice = "market/juice-stain";
    const string Sauce = "market/sauce-stain";
    const string Paws = "market/mud-stain";
    const string Frost = "market/frost";

    static readonly Vector2 ClothAt = new(372, -240);

    /// <summary>Flies to shoo away, then spoilt fruit to swap.</summary>
    public static void Fruit(ShelfScene scene)
    {
        var root = scene.AddCleaning();
        root.Add<ShuiGuoQingJieGameManager>(chain =>
        {
            chain.replenishmentGame2 = scene.AddSwap(root, Staleness.Mouldy);
            chain.cangYingGame = root.AddSwatting(new(490, -170), Swatting.AddFlies);
            // The bear keeps out of the swatter's way.
            var bear = root.Child(Friends.Bear)!.Appears(DisplayAnimType.MoveRight).View();
            chain.cangYingGame.finEvent.Bind(bear.Show);
        });
    }

    /// <summary>Dusty things to swap.</summary>
    public static void DailyGoods(ShelfScene scene)
    {
        var root = scene.AddCleaning();
        root.Add<RiYongPinQingJieGameManager>(chain => chain.replenishmentGame = scene.AddSwap(root, Staleness.Dusty));
    }

    /// <summary>Wilted vegetables to bin, then one fresh one of each kind to shelve.</summary>
    public static void Vegetables(ShelfScene scene)
    {
        var root = scene.AddCleaning();
        var (_, places) = scene.AddGaps(root);
        var binning = root.AddBinning<OldGoodsMoveOutGame>();
        binning.dragItems =
        [
            .. scene.AddStaleGoods(root).Select(goods => goods.Owner.MakeDraggable(binning.moveTarget)),
        ];
        var shelving = root.AddShelving<NewGoodsMoveInGame>();
        shelving.targets = places;
        shelving.dragItems = [.. scene.Gaps().Zip(places, shelving.content.AddWaiting)];
        binning.finEvent.Bind(shelving.Play);
        shelving.finEvent.Bind(scene.Area.Manager.Finish);
    }

    /// <summary>Spoilt food to bin, frost to wipe off, and fresh food to shelve.</summary>
    public static void Freezer(ShelfScene scene)
    {
        var root = scene.AddCleaning();
        var (shelf, places) = scene.AddGaps(root);
        Array.ForEach(places, place => place.Add<NewGoodsItem>());
        var binning = root.AddBinning<OldGoodsMoveOutGame2>();
        binning.oldGoodsItems = scene.AddStaleGoods(root);
        var wiping = root.AddWiping(
            "Wiping",
            Cloth,
            ClothAt,
            (Frost, new(-400, 76)),
            (Frost, new(140, -68)),
            (Frost, new(-200, -214))
        );
        var shelving = root.AddShelving<NewGoodsMoveInGame2>();
        shelving.targetParent = shelf;
        binning.finEvent.Bind(wiping.Play);
        wiping.finEvent.Bind(shelving.Play);
        shelving.finEvent.Bind(scene.Area.Manager.Finish);
    }

    /// <summary>Spilt juice and paw prints to wipe off.</summary>
    public static void Drinks(ShelfScene scene)
    {
        var wiping = scene.AddWiping(
            (Juice, new(-400, -20)),
            (Paws, new(-110, -300)),
            (Juice, new(130, -165)),
            (Paws, new(-380, -205))
        );
        scene.AddGoods(wiping.Owner, (goods, slot) => goods.AddFresh(slot)).SiblingIndex = 0;
        wiping.finEvent.Bind(scene.Area.Manager.Finish);
    }

    /// <summary>Spilt sauce to wipe off, and then the goods that were taken out to put back.</summary>
    public static void Seasonings(ShelfScene scene)
    {
        var wiping = scene.AddWiping((Sauce, new(-400, -20)), (Sauce, new(130, -165)), (Sauce, new(-130, 125)));
        var shelving = wiping.Owner.AddShelving<NewGoodsMoveInGame2>();
        shelving.targetParent = scene.AddGoods(wiping.Owner, (goods, slot) =>
            goods.Add<NewGoodsItem>().Owner.AddFresh(slot)
        );
        shelving.targetParent.SiblingIndex = 0;
        wiping.finEvent.Bind(shelving.Play);
        shelving.finEvent.Bind(scene.Area.Manager.Finish);
    }

    /// <summary>The object on which the first game goes.</summary>
    static SceneObject AddCleaning(this ShelfScene scene) => scene.Watched(scene.Canvas.AddSheet("Cleaning"));

    static MaBuGame AddWiping(this ShelfScene scene, params (string Dirt, Vector2 At)[] spots) =>
        scene.Watched(scene.Canvas.AddWiping("Cleaning", Cloth, ClothAt, spots).Owner).Require<MaBuGame>();

    static SceneObject Watched(this ShelfScene scene, SceneObject cleaning)
    {
        scene.AddShopkeeper(cleaning, x: 545).SiblingIndex = 0;
        scene.Area.IsCleanedBy(cleaning);
        return cleaning;
    }
}
