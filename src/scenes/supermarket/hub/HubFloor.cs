using static LittleLadle.Game.Supermarket.MyConst;

namespace LittleLadle.Scenes;

/// <summary>Where everything stands in the hub, with the buttons that lie on it and the customer's place before it.</summary>
sealed class HubFloor(SupermarketDisplayCtrl hub, SceneObject floor)
{
    const float WallRow = 138;
    const float IslandRow = -165;
    const float CustomerScale = 0.38f;

    static readonly Vector2 Entrance = new(-528, -12);
    static readonly Vector2 Checkout = new(-505, -175);
    static readonly Vector2 Scales = new(195, -175);

    /// <summary>From a place to the two buttons that can lie on it at once, and to the customer's feet.</summary>
    static readonly Vector2 UpperButton = new(36, 58),
        LowerButton = new(36, -50),
        Feet = new(-64, -182);

    readonly Dictionary<string, SceneObject> anchors = [];
    readonly Dictionary<string, UiButton> cleaning = [];

    public void Furnish()
    {
        (hub.tangGuoArray, hub.tangGuoLvUpBtn, hub.tangGuoBuHuoBtn, hub.tangGuoGouMaiBtn) = Unit(
            tangGuoKey,
            -355,
            WallRow
        );
        (hub.yinLiaoArray, hub.yinLiaoLvUpBtn, hub.yinLiaoBuHuoBtn, hub.yinLiaoGouMaiBtn) = Unit(
            yinLiaoKey,
            -169,
            WallRow
        );
        (hub.TiaoLiaoArray, hub.tiaoLiaoLvUpBtn, hub.tiaoLiaoBuHuoBtn, hub.tiaoLiaoGouMaiBtn) = Unit(
            TiaoLiaoKey,
            17,
            WallRow
        );
        (hub.RiYongPinArray, hub.riYongPinLvUpBtn, hub.riYongPinBuHuoBtn, hub.riYongPinGouMaiBtn) = Unit(
            RiYongPinKey,
            203,
            WallRow
        );
        (hub.xiaoShangPinArray, hub.xiaoShangPinLvUpBtn, hub.xiaoShangPinBuHuoBtn, hub.xiaoShangPinGouMaiBtn) = Unit(
            XiaoShangPinKey,
            389,
            WallRow
        );
        (hub.dianZiArray, hub.dianZiLvUpBtn, hub.dianZiBuHuoBtn, hub.dianZiGouMaiBtn) = Unit(DianZiKey, 573, WallRow);
        var entrance = floor.AddThing("Entrance", Entrance);
        (hub.shuiGuoArray, hub.shuiGuoLvUpBtn, hub.shuiGuoBuHuoBtn, hub.shuiGuoGouMaiBtn) = Unit(
            shuiGuoKey,
            -222,
            IslandRow
        );
        (hub.shuCaiArray, hub.shuCaiLvUpBtn, hub.shuCaiBuHuoBtn, hub.shuCaiGouMaiBtn) = Unit(ShuCaiKey, 6, IslandRow);
        (hub.bingGuiArray, hub.bingGuiLvUpBtn, hub.bingGuiBuHuoBtn, hub.bingGuiGouMaiBtn) = Unit(
            BingGuiKey,
            385,
            IslandRow
        );

        floor.AddFriend(Friends.Bear, Checkout + new Vector2(35, 50)).Owner.Scaled(0.44f);
        hub.fuZhangBtn = Counter(shouYinTaiKey, "checkout", "pay", Checkout);
        hub.chengZhongBtn = Counter(chengZhongTaiKey, "scales", "weigh", Scales);

        (hub.shouYinTaiQingJieBtn, hub.chengZhongTaiQingJieBtn) = (cleaning[shouYinTaiKey], cleaning[chengZhongTaiKey]);
        (hub.shuiGuoQingJieBtn, hub.shuCaiQingJieBtn) = (cleaning[shuiGuoKey], cleaning[ShuCaiKey]);
        (hub.yinLiaoQingJieBtn, hub.bingGuiQingJieBtn) = (cleaning[yinLiaoKey], cleaning[BingGuiKey]);
        (hub.tiaoLiaoQingJieBtn, hub.riYongPinQingJieBtn) = (cleaning[TiaoLiaoKey], cleaning[RiYongPinKey]);
        AddCustomer(entrance);
    }

    (SceneObject[], UiButton, UiButton, UiButton) Unit(string key, float x, float y)
    {
        var at = new Vector2(x, y);
        var looks = floor.AddUnit(Shelf.Of(key), at);
        AddPlace(key, at);
        var restock = hub.buHuoBtnPack.AddButton($"Restock {key}", "market/button-restock", at + UpperButton);
        restock.Owner.Repeats(Motions.Bob("Face", new(0, 10), 1.2f)).Off();
        return (
            looks,
            AddUpgradeButton(key, at + UpperButton),
            restock,
            hub.gouMaiBtnPack.AddErrand($"Buy {key}", "market/button-buy", at + LowerButton)
        );
    }

    UiButton Counter(string key, string drawing, string deed, Vector2 at)
    {
        floor.AddPicture($"market/hub-{drawing}", at);
        AddPlace(key, at + new Vector2(0, 10));
        return hub.gouMaiBtnPack.AddErrand(deed, $"market/button-{deed}", at + LowerButton with { X = 0 });
    }

    void AddPlace(string key, Vector2 at)
    {
        anchors[key] = floor.AddThing(
            $"Before {key}",
            at + Feet + (key == shouYinTaiKey ? new Vector2(190, 0) : default)
        );
        if (Area.Of(key)!.IsDirty is not null)
            cleaning[key] = hub.qingJieBtnPack.AddErrand(
                $"Clean {key}",
                "market/button-clean",
                at + LowerButton with { X = 0 }
            );
    }

    UiButton AddUpgradeButton(string key, Vector2 at)
    {
        var button = hub.shengJiBtnPack.AddButton($"Upgrade {key}", "market/button-upgrade", at, 0.88f);
        var plate = button.Owner.AddPanel(new(160, 68), new(0, -42), "ui/counter").Scaled(0.6f);
        plate.AddIcon("ui/diamond", 50, new(-40, 0));
        button.Owner.Add<LvUpBtnCtrl>(price =>
            price.spendGoldCoinTxt = plate.AddText("0", new(76, 58), new(26, 0), 48)
        );
        return button;
    }

    void AddCustomer(SceneObject entrance)
    {
        // The figures are far larger than an anchor, and those of the islands must stand in front of all furniture.
        foreach (var anchor in anchors.Values.Where(anchor => anchor.LocalPosition.Y < IslandRow))
            anchor.SiblingIndex = floor.Children.Count - 1;
        var customer = entrance.AddThing("Customer").Appears().Add<CustomerDisplayCtrl>();
        customer.Owner.Require<ViewItemDisplay>().SoundName = "shop-bell";
        customer.displayParent = customer.Owner.AddFigures(
            -Art.Point("characters/panda", "feet") * CustomerScale,
            CustomerScale
        );
        (customer.startPos, customer.shouYinTai, customer.chengZhongTai) = (
            entrance,
            anchors[shouYinTaiKey],
            anchors[chengZhongTaiKey]
        );
        (customer.tangGuo, customer.yinLiao, customer.shuiGuo) = (
            anchors[tangGuoKey],
            anchors[yinLiaoKey],
            anchors[shuiGuoKey]
        );
        (customer.ShuCai, customer.TiaoLiao, customer.RiYongPin) = (
            anchors[ShuCaiKey],
            anchors[TiaoLiaoKey],
            anchors[RiYongPinKey]
        );
        (customer.BingGui, customer.XiaoShangPin, customer.DianZi) = (
            anchors[BingGuiKey],
            anchors[XiaoShangPinKey],
            anchors[DianZiKey]
        );
        AddThought(customer.Owner);
    }

    void AddThought(SceneObject customer)
    {
        const string Drawing = "market/thought";
        var bubble = customer.AddThing("Thought", new(-62, 222)).Appears().OnLayer(Layer.Stage + 1);
        bubble.AddPicture(Drawing).Mirrored();
        var middle = Art.Point(Drawing, "middle") * new Vector2(-1, 1);
        hub.xiangFaKuangView = bubble.Require<ViewItemDisplay>();
        hub.wishes =
        [
            .. Shelf.All.Select(shelf => bubble.AddIcon(Goods.Picture(shelf.Tiers[0][0]), 66, middle, shelf.Key)),
            bubble.AddIcon("market/scales", 64, middle, chengZhongTaiKey),
            bubble.AddIcon("ui/coin", 60, middle, shouYinTaiKey),
        ];
    }
}
