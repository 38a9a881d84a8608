namespace LittleLadle.Scenes;

/// <summary>The games in which stale goods go into the bin and fresh ones come out of the carton.</summary>
static class ShelfSwaps
{
    static readonly Vector2 Heap = new(150, 190);

    public static ReplenishmentGame2 AddSwap(this ShelfScene scene, SceneObject parent, Staleness staleness) =>
        parent
            .AddThing("Swap")
            .Add<ReplenishmentGame2>(game =>
            {
                var root = game.Owner;
                game.targetParent = scene.AddGoods(root, (goods, slot) =>
                    goods.Add<ReplenishmentGoodsItem>(place =>
                        (place.imageOld, place.imageNew) = (staleness.AddTo(goods, slot).Off(), goods.AddFresh(slot))
                    )
                );
                (game.laJiTongView, game.laJiTongTarget) = root.AddBin<LaJiTongAnim2>();
                (game.lanZiView, game.content) = root.AddDelivery(default);
                game.itemPrefab = root.AddThing("Templates").Off().AddHeap();
            })
            .Hinted();

    /// <summary>Puts a move-out game on this object.</summary>
    public static T AddBinning<T>(this SceneObject root)
        where T : MoveOutGame<T>, new() =>
        root.Add<T>(game => (game.laJiTongView, game.moveTarget) = root.AddBin<LaJiTongAnim>()).Hinted();

    public static T AddShelving<T>(this SceneObject parent)
        where T : MoveInGame<T>, new() =>
        parent
            .AddThing("Shelving")
            .Add<T>(game => (game.lanZiView, game.content) = game.Owner.AddDelivery(ShelfProps.InCarton))
            .Hinted();

    /// <summary>The slots whose goods have gone stale: one of each kind that the shelf sells from the start.</summary>
    public static IEnumerable<ShelfSlot> Gaps(this ShelfScene scene) =>
        scene.Slots.Where(slot => slot is { Tier: 0, IsLeft: true });

    /// <summary>A shelf of fresh goods, and those among them that stand in the gaps.</summary>
    public static (SceneObject Shelf, SceneObject[] Places) AddGaps(this ShelfScene scene, SceneObject parent)
    {
        List<SceneObject> places = [];
        var shelf = scene.AddGoods(parent, (goods, slot) =>
        {
            goods.AddFresh(slot);
            if (scene.Gaps().Contains(slot))
                places.Add(goods);
        });
        return (shelf, [.. places]);
    }

    public static OldGoodsItem[] AddStaleGoods(this ShelfScene scene, SceneObject parent) =>
        [
            .. scene
                .Gaps()
                .Select(slot =>
                    parent.AddSlot(slot).Add<OldGoodsItem>(goods => Staleness.Mouldy.AddTo(goods.Owner, slot))
                ),
        ];

    /// <summary>Fresh goods in the carton.</summary>
    public static DragItem AddWaiting(this SceneObject content, ShelfSlot slot, SceneObject place) =>
        content.AddSlot(slot).AddFresh(slot).Parent!.MakeDraggable(place);

    static (ViewItemDisplay View, SceneObject Target) AddBin<T>(this SceneObject parent)
        where T : GoodsBin, new()
    {
        var bin = parent.AddContainer<T>("market/bin", new(384, -236)).Owner.Scaled(0.88f);
        return (bin.Appears().View(), bin);
    }

    /// <summary>The carton, which pops up and lines up what is put into its content.</summary>
    static (ViewItemDisplay View, SceneObject Content) AddDelivery(this SceneObject parent, Vector2 contentAt)
    {
        var carton = parent.AddCarton().Appears();
        var content = carton.AddThing("Content", contentAt).Add<LineLayout>().Owner;
        return (carton.View(), content);
    }

    static SceneObject AddHeap(this SceneObject templates)
    {
        var row = templates.AddRow<RequirementDisplayItem2>(Heap, ShelfProps.InCarton, tagAt: new(0, -64));
        MyUGUI.FadeWithRay(row.imageSlot, 0.3f, 0);
        row.dragSlot = row.Owner.AddThing("Waiting", ShelfProps.InCarton);
        return row.Owner;
    }
}
