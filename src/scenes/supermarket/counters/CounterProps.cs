namespace LittleLadle.Scenes;

/// <summary>What the scales and the checkout share: the friends behind the counter, the queue of goods and the bag.</summary>
static class CounterProps
{
    const string Bag = "market/bag";
    const float CounterEdge = -55;
    const float QueueLine = -150;

    /// <summary>From the bag's mouth, with a tilt each, so that the goods peep out side by side.</summary>
    static readonly (float X, float Y, float Tilt)[] Peeps =
    [
        (-60, 16, 14),
        (60, 16, -14),
        (0, 24, 0),
        (-32, 6, 8),
        (32, 4, -8),
    ];

    /// <summary>The bear, the customer who comes only to be served, and an empty game for the counter.</summary>
    public static T AddCounterGame<T>(this AreaScene area, float bearX, float queueX)
        where T : CounterGame, new()
    {
        var (canvas, manager) = area;
        var behind = canvas.AddThing("BehindCounter", new(0, CounterEdge), Screen.LargestSize).Add<RectMask>().Owner;
        behind.Rect!.Pivot = Corner.Bottom;
        behind.LocalPosition = new(0, CounterEdge);
        var bear = behind.AddFriend(Friends.Bear, new(bearX, 140), scale: 0.85f);
        area.IsCheeredBy(bear.Owner);
        var game = canvas.AddThing("Serving").Add<T>();
        game.customer = behind.AddCustomer(new(-390, 165), 0.95f);
        game.queue = game.Owner.AddThing("Queue", new(queueX, QueueLine));
        (game.spacing, game.pictureOf, game.prefab) = (135, Goods.Picture, Templates.Build(GoodsTemplate));
        (manager.counterGame, manager.shoppingDisplayGOs) = (game, [game.customer.Owner]);
        return game;
    }

    public static void AddBag(this CounterGame game, Vector2 at, float scale)
    {
        var bag = game.Owner.AddProp(Bag, at, "shadow", "back").Scaled(scale);
        game.bagSlots =
        [
            .. Peeps.Select(peep =>
                bag.AddThing("Slot", Art.Point(Bag, "mouth") + new Vector2(peep.X, peep.Y)).Turned(peep.Tilt)
            ),
        ];
        bag.AddPicture($"{Bag}#front");
    }

    /// <summary>Three stains for the cloth, which is the counter's cleaning task.</summary>
    public static void AddStains(this AreaScene area, params (string Dirt, Vector2 At)[] stains)
    {
        var wiping = area.Canvas.AddWiping("Wiping", "market/cloth", new(-550, -170), stains);
        area.IsCleanedBy(wiping.Owner, wiping.finEvent);
    }

    static SceneObject GoodsTemplate() =>
        new SceneObject("Goods").AddDraggable(Goods.Picture("苹果"), default).Owner.Root;
}
