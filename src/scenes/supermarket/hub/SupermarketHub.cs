/*
 * Assembles the supermarket view and wires it to SupermarketDisplayCtrl, whose fields are filled
 * step by step by the helpers here and by HubFloor, HubChores and HubPanels. The button packs come
 * first, because furniture and chores put their buttons into them. The top bar precedes the
 * summary, which looks up its "Back" button. The other helpers make buttons in the hub's common
 * styles, and AddErrand and Looks serve the neighbouring classes as well.
 */
namespace LittleLadle.Scenes;

/// <summary>The inside of the supermarket, which is the map's second view: nine shelves, two counters and the door.</summary>
public static class SupermarketHub
{
    /// <summary>The name of its house in the town.</summary>
    public const string Name = "Supermarket";

    const float TopButtonScale = 0.88f;

    static readonly Vector2 Door = new(-550, 140);

    internal static SupermarketEntrance AddSupermarket(this SceneObject canvas, SceneObject townView)
    {
        // The entrance sits on the canvas, not on the hub's view, so it stays active while that
        // view is off.
        var entrance = canvas.Add<SupermarketEntrance>(entrance => entrance.townView = townView);
        var view = canvas.AddSheet("HubView").Off();
        var hub = entrance.hub = view.Add<SupermarketDisplayCtrl>();
        view.PlaysTune(Tunes.Shop);
        view.AddBackdrop("backdrops/shop");
        hub.offView = view.AddPicture("market/closed-sign", Door).Scaled(0.9f).Appears().View();
        hub.AddButtonPacks();
        var floor = new HubFloor(hub);
        floor.Furnish();
        hub.AddChores(floor.Aisle);
        hub.AddTopBar(entrance);
        hub.AddDayBanner();
        hub.AddUpgradePanel();
        hub.AddSummary(entrance);
        view.AddEffects();
        view.AddGuide();
        view.AddProgressBar();
        canvas.AddTransitions();
        return entrance;
    }

    /// <summary>A button that pulses under a tapping hand: the one thing to do now.</summary>
    internal static UiButton AddErrand(this SceneObject pack, string name, string picture, Vector2 at)
    {
        // Index 0 puts the glow behind everything else in the button.
        var button = pack.AddButton(name, picture, at).Inviting();
        button.Owner.AddIcon("effects/glow", 250).SiblingIndex = 0;
        // Off is called on the button before the hand is added, so button, glow and hand are
        // hidden together. At the end of the chain it would hide only the hand.
        button.Owner.Off().AddHand(new(26, -28)).Scaled(0.75f);
        return button;
    }

    /// <summary>
    /// Creates the groups of buttons under one sheet, hub.btnPack, so that they can be shown or
    /// hidden together or group by group.
    /// </summary>
    static void AddButtonPacks(this SupermarketDisplayCtrl hub)
    {
        var all = hub.btnPack = hub.Owner.AddSheet("Buttons").OnLayer(Layer.Bars);
        hub.qingJieBtnPack = all.AddThing("Cleaning");
        hub.buHuoBtnPack = all.AddThing("Restocking");
        hub.shengJiPackShowBtn = all.AddTopButton("Upgrades", "market/button-upgrade", 1);
        hub.affordableSign = hub
            .shengJiPackShowBtn.Owner.AddThing("Affordable", new(20, -24))
            .Repeats(Motions.Bob("diamond", new(0, 12), 0.7f))
            .Off();
        hub.affordableSign.AddIcon("ui/diamond", 46);
        hub.shengJiBtnPack = all.AddSheet("Upgrading").Off();
        // Has the same index as "Upgrades", so it covers that button exactly while the upgrading
        // sheet is shown.
        hub.shengJiBtnPack.AddTopButton("Close", "ui/button-close", 1).Inviting().OnClick(hub.ShowLvUpView);
        hub.gouMaiBtnPack = all.AddThing("Serving");
        hub.kuCunBtn = all.AddTopButton(SupermarketDisplayCtrl.WarehouseScene, "market/button-warehouse", 2);
        hub.huanZhuangBtn = all.AddTopButton(SupermarketDisplayCtrl.DressUpScene, "market/button-dress-up", 3);
        hub.yunYingBtn = all.AddOpenButton();
    }

    /// <summary>
    /// Lines up the buttons from the top left corner, 112 apart: index 0 is the way back to the
    /// map, and index 3 lies 336 to its right.
    /// </summary>
    static UiButton AddTopButton(this SceneObject sheet, string name, string picture, int index)
    {
        var button = sheet.AddButton(name, picture, scale: TopButtonScale);
        button.Owner.Pinned(Corner.TopLeft, new(Menus.CornerOffset.X + 112 * index, -58));
        return button;
    }

    /// <summary>
    /// Hangs 126 below Door, at (-550, 14), under the closed sign. The names "locked" and "ready"
    /// must match the parts given to AddProp, as they are used to find the two looks.
    /// </summary>
    static UiButton AddOpenButton(this SceneObject sheet)
    {
        const string Drawing = "market/button-open";
        var open = sheet
            .AddProp(Drawing, Door - new Vector2(0, 126), "locked", "ready")
            .Named("Open")
            .Scaled(0.92f)
            .Off();
        var ready = open.Child("ready")!.Pulses();
        ready.AddHand(new(20, -6)).Scaled(0.6f);
        return open.AsButton().Looks(ready, open.Child("locked")!);
    }

    /// <summary>
    /// Gives the button a UsableLook that holds both pictures, and returns the same button so that
    /// calls can be chained.
    /// </summary>
    internal static UiButton Looks(this UiButton button, SceneObject usable, SceneObject unusable) =>
        button
            .Owner.Add<UsableLook>(look => (look.button, look.usable, look.unusable) = (button, usable, unusable))
            .button;

    static void AddTopBar(this SupermarketDisplayCtrl hub, SupermarketEntrance entrance)
    {
        var view = hub.Owner;
        // Hangs on the view itself and not in hub.btnPack, so hiding the packs leaves the way to
        // the town open.
        view.AddTopButton("Back", "ui/button-map", 0).OnClick(entrance.ToTown).Owner.OnLayer(Layer.Menu);
        view.AddGoldLabel();
        view.AddDiamondLabel();
        hub.renShuTxt = view.AddCounter("Customers", "market/customers", new(-505, -50));
        // The view is taken from the text's parent, so the whole counter appears and hides, not
        // only its number.
        hub.renShuView = hub.renShuTxt.Owner.Parent!.Appears().View();
    }
}
