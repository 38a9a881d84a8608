namespace LittleLadle.Scenes;

/// <summary>The area of one shelf: its furniture with the goods on it, and the three reasons to come there.</summary>
public sealed class ShelfScene
{
    /// <summary>The x of the middle of the furniture.</summary>
    public const float Middle = -130;

    const float BearScale = 0.8f;
    const float BearHeight = -35;
    const float BarScale = 0.6f;

    readonly GoodsLockDisplayCtrl locks;

    ShelfScene(Shelf shelf)
    {
        Area = AreaScene.Frame(shelf.Key, shelf.Room, Middle);
        Slots = [.. ShelfSlot.AllOn(shelf)];
        locks = Area.Manager.Owner.Add<GoodsLockDisplayCtrl>();
        var sign = Art.Point(shelf.Room, "sign");
        Canvas.AddWords(shelf.English, shelf.Scene, new(270, 44), sign, fontSize: 32);
        MoveBarOntoTheSign(sign);
        AddTraces();
        (locks.lock2s, locks.lock3s) = (AddLocks(tier: 1), AddLocks(tier: 2));
    }

    public AreaScene Area { get; }

    public SceneObject Canvas => Area.Canvas;

    public IReadOnlyList<ShelfSlot> Slots { get; }

    public static void Install()
    {
        foreach (var shelf in Shelf.All)
            SceneCatalog.Add(shelf.Scene, () => Build(shelf));
    }

    /// <summary>A full set of goods, of which the shelf's level decides how many are there.</summary>
    /// <param name="dress">Gives the object of each slot, which is named for its goods, its pictures and its part in the game.</param>
    public SceneObject AddGoods(SceneObject parent, Action<SceneObject, ShelfSlot> dress)
    {
        var shelf = parent.AddThing("Shelf");
        SceneObject[] tiers = [shelf.AddThing("Level 1"), shelf.AddThing("Level 2"), shelf.AddThing("Level 3")];
        foreach (var slot in Slots)
            dress(tiers[slot.Tier].AddSlot(slot), slot);
        locks.lv1GOs = [.. locks.lv1GOs, tiers[0]];
        locks.lv2GOs = [.. locks.lv2GOs, tiers[1]];
        locks.lv3GOs = [.. locks.lv3GOs, tiers[2]];
        return shelf;
    }

    /// <summary>The bear, who keeps the shop and watches while it is cleaned or restocked.</summary>
    public SceneObject AddShopkeeper(SceneObject parent, float x)
    {
        var bear = parent.AddFriend(Friends.Bear, new(x, BearHeight), BearScale).Owner;
        Area.IsCheeredBy(bear);
        return bear;
    }

    static void Build(Shelf shelf)
    {
        var scene = new ShelfScene(shelf);
        var goods = scene.AddGoods(scene.Canvas, (thing, slot) =>
        {
            thing.AddFresh(slot).Add<Outline>();
            thing.Add<ShoppingDragItem>(item => item.saveKey = slot.Key);
            thing.Add<DragItem>().AddTouchImage();
        });
        scene.AddShopping(goods);
        scene.AddRestocking(goods);
        shelf.AddCleaning?.Invoke(scene);
    }

    /// <summary>
    /// At the top of the furniture, in the middle, it takes the place of the sign while it shows; in a holder, since it
    /// animates its own scale.
    /// </summary>
    void MoveBarOntoTheSign(Vector2 sign)
    {
        var bar = Canvas.FindBelow<ProgressBar>()!.Owner;
        bar.SetParent(Canvas.AddThing("Gauge", sign));
        bar.Pinned(new(0.5f), default).Parent!.Scaled(BarScale);
    }

    /// <summary>A pale trace behind each of the goods, which shows what belongs in an empty slot.</summary>
    void AddTraces() =>
        AddGoods(Canvas, (thing, slot) => thing.AddFresh(slot).Tinted(Rgba.White.WithAlpha(0.3f))).Named("Traces");

    SceneObject[] AddLocks(int tier) =>
        [
            .. Slots
                .Where(slot => slot.IsLeft)
                .Index()
                .Where(kind => kind.Item.Tier == tier)
                .Select(kind => Canvas.AddParcel(kind.Item.Name, kind.Item.PairFoot, kind.Index, 2 * kind.Item.Width)),
        ];
}
