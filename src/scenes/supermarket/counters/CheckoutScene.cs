namespace LittleLadle.Scenes;

/// <summary>The checkout: the belt, the scanner and the till.</summary>
static class CheckoutScene
{
    const string Scanner = "market/scanner";
    const string Till = "market/till";
    const float CoinSize = 112;

    static readonly Vector2 ScannerAt = new(-4, -122);
    static readonly Vector2 TillAt = new(494, -118);
    static readonly float[] CoinsAt = [-220, -355, -490];

    public static void Build()
    {
        var area = AreaScene.Frame(MyConst.shouYinTaiKey, "backdrops/checkout");
        var canvas = area.Canvas;
        var game = area.AddCounterGame<CheckoutGame>(bearX: 270, queueX: -225);
        var machines = canvas.AddThing("Machines");
        machines.SiblingIndex = game.Owner.SiblingIndex;
        machines.AddProp(Scanner, ScannerAt, "shadow", "body");
        game.beam = machines.AddPicture($"{Scanner}#beam", ScannerAt).OnLayer(Layer.Bars).Off();
        game.spot = machines.AddTarget<CounterSpot>(
            "Scanner",
            ScannerAt + Art.Point(Scanner, "plate") + new Vector2(0, Goods.Size / 2 - 10)
        );
        game.AddTill(machines);
        game.AddBag(new(226, -155), scale: 0.85f);
        game.AddReward();
        area.Manager.shoppingDisplayGOs =
        [
            game.customer.Owner,
            canvas.AddGoldLabel().Owner,
            canvas.AddDiamondLabel().Owner,
        ];
        area.AddStains(
            ("market/sauce-stain", new(-290, -190)),
            ("market/juice-stain", new(225, -180)),
            ("market/smear", new(490, -150))
        );
    }

    static void AddTill(this CheckoutGame game, SceneObject machines)
    {
        var till = game.till = machines.AddProp(Till, TillAt, "shadow", "body");
        var screen = Art.Point(Till, "screen");
        till.AddIcon("ui/coin", 50, screen - new Vector2(52, 0));
        game.totalTxt = till.AddText("0", new(100, 62), screen + new Vector2(28, 0), 52);
        game.openDrawer = till.AddPicture($"{Till}#drawer").Off();
        var drawer = till.AddMarker(Till, "drawer");
        game.coins = [.. CoinsAt.Select(x => game.Owner.AddCoin(new(x, -160), drawer))];
    }

    static DragItemTrigger1Time AddCoin(this SceneObject counter, Vector2 at, SceneObject drawer) =>
        counter
            .AddIcon("ui/coin", CoinSize, at)
            .AsDraggable()
            .To(drawer)
            .Reach(200)
            .Appearing()
            .Owner.Add<DragItemTrigger1Time>(coin => coin.IsHideWhenFinish = true);

    static void AddReward(this CheckoutGame game)
    {
        var reward = game.Owner.AddThing("Reward", new(-50, 150)).OnLayer(Layer.Effects).Appears();
        reward.AddIcon("effects/rays", 380);
        reward.AddIcon("ui/diamond", 160).Pulses();
        reward.AddText($"+{SupermarketGameManager.DiamondsPerCustomer}", new(140, 90), new(90, -56), 76).Embossed();
        game.rewardView = reward.View();
    }
}
