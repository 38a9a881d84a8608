using static LittleLadle.Game.Supermarket.MyConst;

namespace LittleLadle.Scenes;

/// <summary>Where everything stands in the hub, with the buttons that lie on it and the customer's place before it.</summary>
sealed class HubFloor(SupermarketDisplayCtrl hub)
{
    const float CustomerScale = 0.52f;

    /// <summary>In front of the door, behind the till and clear of the bear.</summary>
    static readonly Vector2 Entrance = new(-600, -185);

    /// <summary>Where every customer stands: her feet in the aisle, and the islands in front of her legs.</summary>
    const float AisleY = -152;

    /// <summary>Above the wall shelves, between the badges that wait there, and at the door below the top buttons.</summary>
    static readonly Vector2 ThoughtAt = new(30, 386);

    // The badges of the wall stand on a corner of the roof, as the thought takes the middle; those of the islands stand
    // in the aisle beside them, clear of the umbrella and of the customer behind, and the last one on its left.
    static readonly Row Wall = new(
        Y: 120,
        Scale: 1,
        Upper: new(-62, 104),
        Lower: new(0, -30),
        Feet: new(0, AisleY - 120)
    );
    static readonly Row Islands = new(
        Y: -230,
        Scale: 1.2f,
        Upper: new(130, 145),
        Lower: new(62, -10),
        Feet: new(0, AisleY + 230)
    );
    static readonly Row LastIsland = Islands with { Upper = new(-130, 145) };

    // She waits beside a counter: to the right of the bear at the checkout, and left of the scales' pan.
    static readonly Row Checkout = new(
        Y: -244,
        Scale: 1.15f,
        Upper: default,
        Lower: new(0, -20),
        Feet: new(190, AisleY + 244)
    );
    static readonly Row Scales = Checkout with { Feet = new(-70, AisleY + 244) };

    // From back to front. The customer hangs on her anchor, so she stands behind the islands.
    readonly SceneObject wall = hub.Owner.AddThing("Wall");

    public SceneObject Aisle { get; } = hub.Owner.AddThing("Aisle");

    readonly SceneObject behindIslands = hub.Owner.AddThing("BehindIslands");
    readonly SceneObject islands = hub.Owner.AddThing("Islands");

    readonly Dictionary<string, SceneObject> anchors = [];
    readonly Dictionary<string, UiButton> cleaning = [];

    public void Furnish()
    {
        // csharpier-ignore-start
        (hub.tangGuoArray, hub.tangGuoLvUpBtn, hub.tangGuoBuHuoBtn, hub.tangGuoGouMaiBtn) = Unit(tangGuoKey, Wall, -355);
        (hub.yinLiaoArray, hub.yinLiaoLvUpBtn, hub.yinLiaoBuHuoBtn, hub.yinLiaoGouMaiBtn) = Unit(yinLiaoKey, Wall, -170);
        (hub.TiaoLiaoArray, hub.tiaoLiaoLvUpBtn, hub.tiaoLiaoBuHuoBtn, hub.tiaoLiaoGouMaiBtn) = Unit(TiaoLiaoKey, Wall, 15);
        (hub.RiYongPinArray, hub.riYongPinLvUpBtn, hub.riYongPinBuHuoBtn, hub.riYongPinGouMaiBtn) = Unit(RiYongPinKey, Wall, 200);
        (hub.xiaoShangPinArray, hub.xiaoShangPinLvUpBtn, hub.xiaoShangPinBuHuoBtn, hub.xiaoShangPinGouMaiBtn) = Unit(XiaoShangPinKey, Wall, 385);
        (hub.dianZiArray, hub.dianZiLvUpBtn, hub.dianZiBuHuoBtn, hub.dianZiGouMaiBtn) = Unit(DianZiKey, Wall, 570);
        (hub.shuiGuoArray, hub.shuiGuoLvUpBtn, hub.shuiGuoBuHuoBtn, hub.shuiGuoGouMaiBtn) = Unit(shuiGuoKey, Islands, -176);
        (hub.shuCaiArray, hub.shuCaiLvUpBtn, hub.shuCaiBuHuoBtn, hub.shuCaiGouMaiBtn) = Unit(ShuCaiKey, Islands, 92);
        (hub.bingGuiArray, hub.bingGuiLvUpBtn, hub.bingGuiBuHuoBtn, hub.bingGuiGouMaiBtn) = Unit(BingGuiKey, LastIsland, 526);
        // csharpier-ignore-end

        Aisle.AddPicture("market/trolley", new(100, -68)).Scaled(0.78f);
        islands.AddFriend(Friends.Bear, new(-440, -172), scale: 0.58f);
        hub.fuZhangBtn = Counter(shouYinTaiKey, "checkout", "pay", Checkout, -488);
        hub.chengZhongBtn = Counter(chengZhongTaiKey, "scales", "weigh", Scales, 310);

        (hub.shouYinTaiQingJieBtn, hub.chengZhongTaiQingJieBtn) = (cleaning[shouYinTaiKey], cleaning[chengZhongTaiKey]);
        (hub.shuiGuoQingJieBtn, hub.shuCaiQingJieBtn) = (cleaning[shuiGuoKey], cleaning[ShuCaiKey]);
        (hub.yinLiaoQingJieBtn, hub.bingGuiQingJieBtn) = (cleaning[yinLiaoKey], cleaning[BingGuiKey]);
        (hub.tiaoLiaoQingJieBtn, hub.riYongPinQingJieBtn) = (cleaning[TiaoLiaoKey], cleaning[RiYongPinKey]);
        AddCustomer(behindIslands.AddThing("Entrance", Entrance));
    }

    (SceneObject[], UiButton, UiButton, UiButton) Unit(string key, Row row, float x)
    {
        var at = new Vector2(x, row.Y);
        var looks = (row == Wall ? wall : islands).AddUnit(Shelf.Of(key), at, row.Scale);
        AddPlace(key, row, at);
        var restock = hub.buHuoBtnPack.AddButton($"Restock {key}", "market/button-restock", at + row.Upper, 0.9f);
        restock.Owner.Repeats(Motions.Bob("Face", new(0, 10), 1.2f)).Off();
        var buy = hub.gouMaiBtnPack.AddErrand($"Buy {key}", "market/button-buy", at + row.Lower);
        return (looks, AddUpgradeButton(key, at + row.Upper), restock, buy);
    }

    UiButton Counter(string key, string drawing, string deed, Row row, float x)
    {
        var at = new Vector2(x, row.Y);
        islands.AddPicture($"market/hub-{drawing}", at).Scaled(row.Scale);
        AddPlace(key, row, at);
        return hub.gouMaiBtnPack.AddErrand(deed, $"market/button-{deed}", at + row.Lower);
    }

    void AddPlace(string key, Row row, Vector2 at)
    {
        anchors[key] = behindIslands.AddThing($"Before {key}", at + row.Feet);
        if (Area.Of(key)!.IsDirty is not null)
            cleaning[key] = hub.qingJieBtnPack.AddErrand($"Clean {key}", "market/button-clean", at + row.Lower);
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
        var customer = entrance.AddThing("Customer").Appears().Add<CustomerDisplayCtrl>();
        customer.Owner.View().SoundName = "shop-bell";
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
        var bubble = customer.AddThing("Thought", ThoughtAt).Scaled(0.64f).Appears().OnLayer(Layer.Stage + 1);
        bubble.AddPicture(Drawing);
        var middle = Art.Point(Drawing, "middle");
        hub.xiangFaKuangView = bubble.View();
        hub.wishes =
        [
            .. Shelf.All.Select(shelf => bubble.AddIcon(Goods.Picture(shelf.Tiers[0][0]), 84, middle, shelf.Key)),
            bubble.AddIcon("market/scales", 80, middle, chengZhongTaiKey),
            bubble.AddIcon("ui/coin", 74, middle, shouYinTaiKey),
        ];
    }

    /// <summary>A row of furniture, and the way from each piece to its two buttons and to the customer's feet.</summary>
    sealed record Row(float Y, float Scale, Vector2 Upper, Vector2 Lower, Vector2 Feet);
}
