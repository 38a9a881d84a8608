/*
 * Builds the hub's overlays and passes their views, texts and buttons to SupermarketDisplayCtrl
 * or, for the upgrade question, to a LvUpCheckView. The numbers are only placeholders here, "0" or
 * "1", and are kept in fields so that they can be set later. The three public methods can be
 * called in any order among themselves, but AddSummary needs the hub's "Back" button to be there
 * already.
 */
namespace LittleLadle.Scenes;

/// <summary>What opens in front of the hub: the day's number, the question before an upgrade, and the day's summary.</summary>
static class HubPanels
{
    /// <summary>From the upgrade panel's yes to its cross, at which a hand points while the diamonds are too few.</summary>
    static readonly Vector2 ToClose = new(196, 340);

    /// <summary>
    /// Only the number is kept as a text of its own, so the day can change without touching the
    /// words beside it.
    /// </summary>
    public static void AddDayBanner(this SupermarketDisplayCtrl hub)
    {
        var banner = hub.Owner.AddThing("Day", new(0, 228)).OnLayer(Layer.Effects).Appears();
        banner.AddPicture("ui/ribbon");
        banner.AddWords("Open! Day", "开门啦！营业日", new(290, 60), new(-30, 14), 42).Embossed();
        hub.tianShuTxt = banner.AddText("1", new(70, 64), new(140, 14), 52).Embossed();
        hub.tianShuView = banner.View();
    }

    public static void AddUpgradePanel(this SupermarketDisplayCtrl hub)
    {
        var shade = hub
            .Owner.AddCover(Palette.Shade, "UpgradePanel")
            .OnLayer(Layer.Dialog)
            .Appears(DisplayAnimType.Fade);
        var panel = shade.AddTitledPanel(new(820, 560), "A finer shelf", "升级货架").Appears();
        // Added before the previews, so the rays shine from behind the shelf.
        panel.AddPicture("effects/rays", new(-170, -30)).Named("Rays").Rect!.Size = new(440);
        var price = panel.AddPanel(new(230, 84), new(210, 60), "ui/counter");
        price.AddIcon("ui/diamond", 104, new(-92, 0));
        shade.Add<LvUpCheckView>(view =>
        {
            // The shade and the panel each have their own appearance: LvUpCheckView sits on the
            // shade and reaches the panel through contentView.
            view.contentView = panel.View();
            // One hidden preview for each shelf, all on the same spot, so no more than one should
            // be active at a time.
            view.lvUpItemArray = [.. Shelf.All.Select(panel.AddPreview)];
            view.priceTxt = price.AddText("0", new(120, 72), new(30, 0), 60);
            view.commitBtn = panel.AddCommitButton(new(210, -105));
            view.closeBtn = panel.AddCloseButton();
        });
    }

    public static void AddSummary(this SupermarketDisplayCtrl hub, SupermarketEntrance entrance)
    {
        var dialog = hub.Owner.AddDialog("Summary", new(900, 600), "What a day!", "今日总结");
        var panel = dialog.Panel;
        hub.zongJieView = dialog.Root.Appears(DisplayAnimType.Fade).View();
        hub.zongJieView.SoundName = "hecai";
        panel.AddFriend(Friends.Bear, new(-280, 20), scale: 0.66f);
        panel.AddParticles(Recipes.Sparkle with { Area = new(300, 380) }, new(-280, 20)).Running();
        hub.zongJieRenShuTxt = panel.AddFigure(140, "market/customers", "Customers", "顾客");
        hub.zongJieHuaFeiTxt = panel.AddFigure(36, "market/button-restock", "Spent", "花费");
        hub.zongJieZhuanQianTxt = panel.AddFigure(-68, "ui/coin", "Earned", "收入");
        panel.AddWords(
            "That is all for today. A new day begins the next time you start the game.",
            "今天的营业结束啦。\n下次打开游戏，就是新的一天。",
            new(600, 80),
            new(-90, -208),
            28
        );
        panel.AddButton("Back", "ui/button-map", new(320, -196), 1.2f).Inviting().OnClick(entrance.ToTown);
        // She may stay to spend what she has earned, and is then shown the way out.
        var wayOut = hub.Owner.Child("Back")!.AddHand(new(20, -24)).Scaled(0.75f).Off();
        // Closing does two things: it hides the summary and turns on the hand at the map button.
        // The hand is looked up on the hub by the name "Back", so renaming that button breaks
        // AddSummary.
        panel.AddCloseButton().OnClick(hub.zongJieView.Hide).OnClick(() => wayOut.Active = true);
    }

    /// <summary>The shelf as it will look at its next level.</summary>
    static SceneObject AddPreview(this SceneObject panel, Shelf shelf)
    {
        var preview = panel.AddThing(shelf.Key, new(-170, -25)).Scaled(1.35f).Off();
        // Level 1 has no look here, because an upgrade can only lead to level 2 or 3. The key ties
        // the preview to its shelf.
        preview.Add<GoodsLockDisplayCtrl>(next =>
            (next.key, next.lock2s, next.lv2GOs) = (
                shelf.Key,
                [preview.AddLook(shelf, level: 2)],
                [preview.AddLook(shelf, level: 3)]
            )
        );
        return preview;
    }

    /// <summary>
    /// Builds both faces of the yes button: the pulsing icon when it can be used, and a lock, a
    /// hint and a hand when it cannot. UsableLook receives the two of them.
    /// </summary>
    static UiButton AddCommitButton(this SceneObject panel, Vector2 at)
    {
        const float Size = 150;
        var button = panel.AddThing("Yes", at, new(Size));
        var shortage = button.AddThing("Shortage");
        shortage.AddIcon("ui/lock", 100, new(0, 30));
        shortage.AddWords("Serve customers to earn diamonds", "招待顾客就能得到钻石", new(300, 76), new(0, -70), 28);
        // The hand is placed from the button's middle: (210, -105) plus ToClose gives (406, 235),
        // near the upper right corner of the 820 by 560 panel. Moving the button therefore means
        // changing ToClose too. The higher layer keeps the hand above the cross, which is added
        // later.
        shortage.AddHand(ToClose).OnLayer(Layer.Dialog + 1).Scaled(0.75f);
        return button.AsButton().Looks(button.AddIcon("ui/button-yes", Size).Pulses(), shortage);
    }

    /// <summary>
    /// Returns just the text of the number. Rows are 94 high and their callers place them 104 apart
    /// (140, 36, -68), which leaves a gap of 10.
    /// </summary>
    static UiText AddFigure(this SceneObject panel, float y, string picture, string english, string chinese)
    {
        var row = panel.AddPanel(new(500, 94), new(130, y), "ui/card");
        row.AddIcon(picture, 72, new(-196, 0));
        row.AddWords(english, chinese, new(210, 56), new(-40, 0));
        return row.AddText("0", new(150, 66), new(156, 0), 52);
    }
}
