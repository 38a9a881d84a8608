/*
 * Sets up the hub's two cleaning games and the buttons that lead to them, and stores all of it in
 * fields of SupermarketDisplayCtrl. In the first game four stray baskets are dragged onto a stack
 * in the aisle; the second is a separate room wiped with a rag, a mop and a vacuum. AddChores is
 * the way in and needs hub.qingJieBtnPack to exist already, since both buttons are added to it.
 */
namespace LittleLadle.Scenes;

/// <summary>The two cleaning tasks that are done in the hub: the baskets, and the window, floor and rug.</summary>
static class HubChores
{
    const string Basket = "market/hub-basket";
    /// <summary>
    /// How much higher each added basket sits: the four displays stand 15, 30, 45 and 60 above
    /// Stack.
    /// </summary>
    const float StackStep = 15;

    static readonly Vector2 Stack = new(596, -78);

    /// <summary>The hand shows the last one first, which lies far enough from the stack for the trail to be seen.</summary>
    static readonly (Vector2 At, float Tilt)[] Strays =
    [
        (new(420, -62), -28),
        (new(60, -66), 74),
        (new(-120, -62), -16),
        (new(-300, -70), 22),
    ];

    public static void AddChores(this SupermarketDisplayCtrl hub, SceneObject floor)
    {
        // The mess on the hub's floor starts hidden, and the controller gets it as an array.
        hub.laJiArray =
        [
            floor.AddPicture("market/litter", new(-250, -85)).Scaled(0.8f).Off(),
            floor.AddPicture("market/puddle", new(80, -85)).Scaled(0.75f).Off(),
            floor.AddPicture("market/wrappers", new(420, -75)).Scaled(0.7f).Off(),
        ];
        hub.qingJieGongJuBtn = hub.qingJieBtnPack.AddErrand("Clean floor", "market/button-clean", new(-90, -70));
        hub.gouWuLanBtn = hub.qingJieBtnPack.AddErrand("Clean baskets", "market/button-tidy", new(520, -30));
        hub.lanZiZhengLiGame = floor.AddBaskets();
        hub.qingJieGongJuGame = hub.Owner.AddSpringClean();
    }

    static LanZiZhengLiGame AddBaskets(this SceneObject floor)
    {
        // The spot and the lowest basket belong to the floor, not to the game, so they do not
        // depend on whether the game is active.
        floor.AddPicture("market/basket-spot", Stack - new Vector2(0, 34));
        floor.AddPicture($"{Basket}#basket", Stack);
        return floor
            .AddThing("Baskets")
            .Add<LanZiZhengLiGame>(game =>
            {
                var root = game.Owner;
                var target = root.AddThing("Stack", Stack + new Vector2(0, 30));
                // Each new basket sinks into the one below, so it is drawn behind it, and behind a twin of the lowest.
                game.displays =
                [
                    .. Strays.Select(
                        (_, i) => root.AddPicture($"{Basket}#basket", Stack + new Vector2(0, StackStep * (i + 1)))
                    ),
                ];
                // Every pass sends its basket to the very back, so the order is reversed: after
                // four passes the highest basket is the furthest back.
                foreach (var stacked in game.displays)
                    stacked.SiblingIndex = 0;
                root.AddPicture($"{Basket}#basket", Stack);
                game.dragItems = [.. Strays.Select(stray => root.AddStray(stray.At, stray.Tilt, target))];
                var rings = target.AddRipples().Scaled(0.6f).Off();
                game.tiShiArray = [root.Add<ShowWhenUnTouch>(hint => hint.targetGO = rings)];
            });
    }

    /// <summary>
    /// Makes one stray basket that can be dropped on the target once and then hides, so that a
    /// basket in the stack can stand in for it.
    /// </summary>
    static DragItemTrigger1Time AddStray(this SceneObject game, Vector2 at, float tilt, SceneObject target)
    {
        var basket = game.AddProp(Basket, at);
        // Only the picture inside is tilted. The object that is dragged stays upright, so its own
        // axes are not turned.
        basket.Children[0].Turned(tilt);
        return basket.AsDraggable().To(target).Owner.Add<DragItemTrigger1Time>(drop => drop.IsHideWhenFinish = true);
    }

    /// <summary>
    /// Lies on Stage + 2, one above the customer's thought bubble, which would otherwise show
    /// through the room.
    /// </summary>
    static QingJieGongJuGame AddSpringClean(this SceneObject view) =>
        view.AddThing("SpringClean")
            .Appears(DisplayAnimType.Fade)
            .OnLayer(Layer.Stage + 2)
            .Add<QingJieGongJuGame>(game =>
            {
                var room = game.Owner;
                room.AddBackdrop("backdrops/shop-corner");
                var bear = room.AddFriend(Friends.Bear, new(520, -90), scale: 0.85f);
                game.maBu = room.AddWiping(
                    "Rag",
                    "market/cloth",
                    new(-520, -200),
                    ("market/smear", new(-200, 140)),
                    ("market/smear", new(80, 130))
                );
                game.tuoBa = room.AddWiping(
                    "Mop",
                    "market/mop",
                    new(-560, -150),
                    ("market/puddle", new(-280, -290)),
                    ("market/puddle", new(-150, -125))
                );
                game.xiChenQi = room.AddWiping(
                    "Vacuum",
                    "market/vacuum",
                    new(-540, -150),
                    ("market/litter", new(10, -265)),
                    ("market/wrappers", new(255, -255))
                );
                // The wiping game is the same for all three tools, so the vacuum's spots get dust
                // and a whoosh here. This must follow AddWiping, which creates the spots.
                foreach (var spot in game.xiChenQi.Owner.FindAllBelow<MaBuCaAnim2>())
                    (spot.liZi.Recipe, spot.soundName) = (Recipes.Dust, "whoosh");
                // The bear cheers after each of the three tools, not just at the end of the room.
                foreach (var part in (MaBuGame[])[game.maBu, game.tuoBa, game.xiChenQi])
                    part.finEvent.Bind(() => bear.Play(FriendClips.Cheer.Name));
            });
}
