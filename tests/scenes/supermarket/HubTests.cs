/*
 * Drives the hub of the supermarket: its tasks, customers, upgrades and summary, and the ways in
 * and out of it. Most tests set the state of the Shop first and then call Enter, which marks her
 * as inside and loads the map, so that the hub builds itself from that state. They go on with taps
 * and waits, and read the result from the Shop, the Preferences or what is on the screen. State
 * set after Enter may come too late for what the hub shows on opening.
 */
using static LittleLadle.Game.Supermarket.SupermarketGameManager;

namespace LittleLadle.Tests;

public class HubTests : HostTest
{
    /// <summary>
    /// Time for a tap to run its course and for the scene that it leads to to come in.
    /// </summary>
    const float LoadSeconds = 6;

    public HubTests() => Content.Install();

    static SupermarketDisplayCtrl Hub => SupermarketDisplayCtrl.Instance!;

    [Fact]
    public void The_shop_opens_only_once_it_is_clean_and_its_tasks_pop_in_one_by_one()
    {
        (Shop.currentPartIndex, Shop.isDaSaoYinLiao, Shop.isDaSaoBingGui) = (DayPart.Cleaning, true, true);
        // By 1.1 seconds the first task has popped in and the second has not; by 1.3 seconds both
        // have.
        Enter(seconds: 1.1f);
        Assert.Equal((true, false), (Hub.yinLiaoQingJieBtn.Owner.Active, Hub.bingGuiQingJieBtn.Owner.Active));
        Wait(0.2f);
        Assert.True(Hub.bingGuiQingJieBtn.Owner.Active);
        // With tasks still to be done, this press must leave the part of the day as it is.
        Click(Hub.yunYingBtn);
        Assert.Equal(DayPart.Cleaning, Shop.currentPartIndex);

        Hub.TestPart2Start();
        // Gives the hub a button that is active at first, so the check below can tell that opening
        // the shop hides it.
        Hub.lvUpBtn = Thing().Add<UiButton>();
        Click(Hub.yunYingBtn);

        Assert.Equal(
            (DayPart.Open, "1", false),
            (Shop.currentPartIndex, Hub.tianShuTxt.Text, Hub.lvUpBtn.Owner.Active)
        );
        // One figure is active, and its place among its siblings has to be the customer's id.
        Assert.Equal(
            Shop.customerId,
            Assert.Single(CustomerDisplayCtrl.Instance.displayParent.Children, figure => figure.Active).SiblingIndex
        );
        Assert.Equal(
            "Buy " + Shop.shelfNameList[0],
            Assert.Single(Hub.gouMaiBtnPack.Children, button => button.Active).Name
        );
    }

    [Fact]
    public void The_customer_hops_to_her_shelf_and_a_tap_on_the_way_does_not_change_the_game()
    {
        Shop.Part2Init();
        (Shop.shelfNameList, Shop.isBuHuoDianZi) = ([MyConst.ShuCaiKey], true);
        Enter();

        Tap(Hub.shuCaiGouMaiBtn.Owner);
        // This tap and the Escape fall while she is still hopping, and neither may replace the
        // game that the first tap chose.
        Tap(Hub.dianZiBuHuoBtn.Owner);
        Strike(Key.Escape);
        Wait(1.3f);
        AssertNear(CustomerDisplayCtrl.Instance.ShuCai.Position, CustomerDisplayCtrl.Instance.Owner.Position);
        // She has arrived by now, but the load has not begun; it comes within the wait that
        // follows.
        Assert.False(MySceneLoader.Instance.Loading);
        Wait(LoadSeconds);

        Assert.Equal(("蔬菜", GameType.GouWu), (SceneDirector.SceneName, Shop.currentGameType));
    }

    [Theory]
    [InlineData(3, 2, DayPart.Open)]
    [InlineData(1, 0, DayPart.Summary)]
    public void Leaving_while_a_customer_walks_out_counts_her_once_and_the_day_goes_on(
        int customers,
        int left,
        int part
    )
    {
        Shop.Part2Init();
        (Shop.customersNum, Shop.customerActionType) = (customers, CustomerActionTypeEnum.End);
        Enter(seconds: 1.2f);
        // She already counts as having left when the hub is loaded anew, which is the moment at
        // which she could be counted twice or not at all. Of 3 customers 2 must remain, and after
        // the last one the day moves on to its summary.
        Assert.True(Shop.HasCustomerLeft);

        Enter(seconds: 3.5f);

        Assert.Equal((left, part), (Shop.customersNum, Shop.currentPartIndex));
        Assert.Equal(left > 0, Shop.customerActionType == CustomerActionTypeEnum.Mai);
    }

    [Fact]
    public void A_game_in_the_hub_ends_once_however_often_its_button_was_pressed()
    {
        (Shop.currentPartIndex, Shop.isDaSaoGouWuLan) = (DayPart.Cleaning, true);
        Enter();
        var game = Hub.lanZiZhengLiGame;
        var finishes = Count(game.finEvent);
        Tap(Hub.gouWuLanBtn.Owner);
        // Raised directly, so the second press arrives even if the opened game now covers the
        // button.
        Hub.gouWuLanBtn.Clicked.Raise();

        foreach (var basket in game.dragItems)
        {
            // Checked before each drag, so the finish cannot come before the last basket is in
            // place.
            Assert.Equal(0, finishes());
            Drag(basket.Owner, game.displays[0]);
            Wait(0.5f);
        }

        Assert.Equal((1, true, true), (finishes(), Shop.IsClean, Hub.yunYingBtn.IsUsable));
    }

    /// <summary>
    /// The rows show the prices: 10 diamonds for the first step, as 10 leaves 0, and 20 for the
    /// second, as 25 leaves 5. With 9 nothing is bought.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 9)]
    [InlineData(0, 10, 1, 0)]
    [InlineData(1, 25, 2, 5)]
    public void An_upgrade_takes_its_diamonds_changes_the_shelf_and_is_saved_at_once(
        int level,
        int diamonds,
        int newLevel,
        int left
    )
    {
        Shop.LvShuiGuo = level;
        SaveDataManager.Instance.diamondNum = diamonds;
        Shop.Save();
        Enter();

        Assert.Equal(newLevel > level, Hub.affordableSign!.Active);
        Click(Hub.shengJiPackShowBtn);
        // This upgrade is opened and closed again without a commit, so its level must still be 0
        // at the end.
        Click(Hub.dianZiLvUpBtn);
        Click(LvUpCheckView.Instance.closeBtn);
        Click(Hub.shuiGuoLvUpBtn);
        // The commit is pressed twice in a row, and the price may be taken once at most.
        Tap(LvUpCheckView.Instance.commitBtn.Owner);
        Click(LvUpCheckView.Instance.commitBtn);
        Wait(1);

        // Exactly one look of the shelf may be on display, and its index is the level.
        var look = Assert.Single(Hub.shuiGuoArray, MyUGUI.IsDisplay);
        Assert.Same(Hub.shuiGuoArray[newLevel], look);
        AssertNear(Vector2.Zero, look.LocalPosition);

        Assert.Equal(newLevel < 2, Hub.shuiGuoLvUpBtn.Owner.Active);
        // What is left, be it 9, 0 or 5 diamonds, pays for no further upgrade in any of the rows.
        Assert.False(Hub.affordableSign!.Active);
        Assert.Equal(
            (newLevel, 0, left),
            (Preferences.GetInt("LvShuiGuo"), Preferences.GetInt("LvDianZi"), Preferences.GetInt("diamondNum"))
        );
    }

    [Fact]
    public void Two_upgrades_in_a_hurry_leave_only_the_finest_shelf()
    {
        // Just enough for both steps, 10 and then 20.
        SaveDataManager.Instance.diamondNum = 30;
        Enter();

        for (int upgrades = 0; upgrades < 2; upgrades++)
        {
            Hub.shuiGuoLvUpBtn.Clicked.Raise();
            LvUpCheckView.Instance.commitBtn.Clicked.Raise();
            // Too short to be sure that the first change of shelves has settled, so the second one
            // may start on top of it. The 3 seconds after the loop let both come to rest.
            Wait(0.6f);
        }
        Wait(3);

        Assert.Same(Hub.shuiGuoArray[2], Assert.Single(Hub.shuiGuoArray, MyUGUI.IsDisplay));
        AssertNear(Vector2.Zero, Hub.shuiGuoArray[2].LocalPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Customers_wait_in_the_aisle_and_neither_their_thoughts_nor_the_badges_cover_the_goods(int level)
    {
        (Shop.LvShuiGuo, Shop.LvShuCai, Shop.LvBingGui, Shop.LvXiaoShangPin) = (level, level, level, level);
        Shop.Part2Init();
        Enter();
        var customer = CustomerDisplayCtrl.Instance;
        var thought = Hub.xiangFaKuangView.Owner;
        SceneObject[][] islands = [Hub.shuiGuoArray, Hub.shuCaiArray, Hub.bingGuiArray];
        SceneObject[][] wall =
        [
            Hub.tangGuoArray,
            Hub.yinLiaoArray,
            Hub.TiaoLiaoArray,
            Hub.RiYongPinArray,
            Hub.xiaoShangPinArray,
            Hub.dianZiArray,
        ];
        // The bubble and the badges are held against all goods, but her feet against those of the
        // islands only.
        var goods = GoodsOn([.. wall, .. islands]).ToList();
        var islandGoods = GoodsOn(islands).ToList();
        SceneObject[] places =
        [
            customer.startPos,
            customer.shouYinTai,
            customer.chengZhongTai,
            customer.tangGuo,
            customer.yinLiao,
            customer.shuiGuo,
            customer.ShuCai,
            customer.TiaoLiao,
            customer.RiYongPin,
            customer.BingGui,
            customer.XiaoShangPin,
            customer.DianZi,
        ];
        UiButton[] badges =
        [
            .. Hub.buHuoBtnPack.FindAllBelow<UiButton>(inactiveToo: true),
            .. Hub.shengJiBtnPack.FindAllBelow<UiButton>(inactiveToo: true).Where(badge => badge.Owner.Name != "Close"),
        ];
        (Hub.buHuoBtnPack.Active, Hub.shengJiBtnPack.Active) = (true, true);
        // Every badge is shown, whether or not the shop's state calls for it, so the check covers
        // them all at once.
        foreach (var badge in badges)
            badge.Owner.Active = true;
        Hub.xiangFaKuangView.Show(true);

        foreach (var place in places)
        {
            customer.JumpTo(place, withAnim: false);
            // A frame has to pass before the bounds of the bubble are read, so that it has
            // followed her to the new place.
            Frames(1);
            // Her feet, and with them all of her, are above the goods of an island that she stands at.
            var feet = Box.Around(place.Position, new(1.2f, 0));
            // An item is in her way if it shares some width with her feet and its top lies higher
            // than they do.
            Assert.DoesNotContain(islandGoods, box =>
                box.Min.X < feet.Max.X && feet.Min.X < box.Max.X && feet.Min.Y < box.Max.Y
            );
            // Trimmed by a tenth on each side, so a slight touch at the rim does not count as
            // covering.
            var bubble = Shrunk(thought.FindBelow<UiImage>()!.Owner.Rect!.WorldBounds, 0.1f);
            Assert.DoesNotContain(goods, box => box.Overlaps(bubble));
        }
        foreach (var badge in badges)
        {
            var box = Shrunk(badge.Owner.FindBelow<UiImage>()!.Owner.Rect!.WorldBounds, 0.1f);
            Assert.DoesNotContain(goods, box.Overlaps);
        }
    }

    /// <summary>Where the goods are drawn on the shelves as they look now, within the squares of their pictures.</summary>
    static IEnumerable<Box> GoodsOn(SceneObject[][] shelves) =>
        shelves
            .Select(looks => looks.Single(MyUGUI.IsDisplay))
            .SelectMany(look => look.FindAllBelow<UiImage>())
            .Where(image => image.Sprite?.Name.StartsWith("goods/") == true)
            .Select(image => Shrunk(image.Owner.Rect!.WorldBounds, 0.15f));

    /// <summary>
    /// Cuts the fraction off every side: 0.1 keeps what lies between 0.1 and 0.9 of the width and
    /// the height. It has to stay below 0.5, or the corners would change places.
    /// </summary>
    static Box Shrunk(Box box, float fraction) => new(box.At(new(fraction)), box.At(new(1 - fraction)));

    [Fact]
    public void The_warehouse_marks_what_is_locked_and_leads_back_to_the_hub_whose_summary_leads_to_the_town()
    {
        (Shop.currentPartIndex, Shop.customersNumMax, Shop.SpendGoldCoins, Shop.LvYinLiao) = (DayPart.Summary, 4, 3, 1);
        Enter();
        Assert.Equal(
            ["X 4", "- 3", "+ 0"],
            [Hub.zongJieRenShuTxt.Text, Hub.zongJieHuaFeiTxt.Text, Hub.zongJieZhuanQianTxt.Text]
        );
        Click(Button("Close"));
        Click(Hub.kuCunBtn, LoadSeconds);

        Click(Button("Right"));
        // The pages lie side by side, and the one whose position is on the screen is the one
        // turned to. Single also fails if two are there at once.
        var page = World
            .FindFirst<ScrollRectTable>()!
            .items.Single(page => Screen.WorldBounds.Contains(page.Owner.Position));
        Assert.Equal(
            ["Locked yinliao10", "Locked yinliao11", "Locked yinliao12"],
            page.Owner.Tree()
                .Where(thing => thing.Active && thing.Name.StartsWith("Locked"))
                .Select(thing => thing.Name)
        );

        // She still counts as inside the shop, so this opens the map on the hub, where the summary
        // has the button to the town.
        Click(Button(SceneNames.Map), LoadSeconds);
        Click(
            Hub.zongJieView.Owner.FindAllBelow<UiButton>().Single(button => button.Owner.Name == "Back"),
            LoadSeconds
        );
        Assert.Null(SupermarketDisplayCtrl.Instance);
        Assert.NotNull(World.FindFirst<MapSceneTemplate>());
    }

    [Fact]
    public void Escape_in_the_last_moment_of_a_load_does_not_freeze_the_hub()
    {
        Shop.IsInside = true;
        MySceneLoader.LoadScene(SceneNames.Map);
        // Escape is struck again and again until the hub exists, so that one stroke falls at the
        // very end of the load.
        while (SupermarketDisplayCtrl.Instance is null)
            Strike(Key.Escape);
        Wait(LoadSeconds);

        // Either the hub is there and agrees to be left, or it is gone and she no longer counts as
        // inside. A hub that is there but refuses to let her go is the frozen one.
        Assert.True(SupermarketDisplayCtrl.Instance?.TryToLeave() ?? !Shop.IsInside);
    }

    [Fact]
    public void By_way_of_the_start_screen_the_map_opens_on_the_town()
    {
        Enter();
        // Enter has marked her as inside. Passing through the start screen must undo that, or the
        // map would open on the hub.
        SceneDirector.Load(SceneNames.Start);
        SceneDirector.Load(SceneNames.Map);

        Assert.Null(SupermarketDisplayCtrl.Instance);
    }

    /// <summary>
    /// Takes the last match, as several active buttons may share a name.
    /// </summary>
    static UiButton Button(string name) => World.FindAll<UiButton>().Last(button => button.Owner.Name == name);

    /// <summary>As on a return from an area.</summary>
    [Fact]
    public void The_map_holds_the_pictures_of_the_view_it_shows_and_the_hubs_from_when_she_heads_there()
    {
        Renderer.WorkAhead();
        // Loads the map on the given view and returns how many pictures are held after one drawn
        // frame.
        int Opened(bool inside)
        {
            Shop.IsInside = inside;
            var load = SceneDirector.LoadInBackground(SceneNames.Map)!;
            WaitForOtherThreads(() => load.IsDone);
            Drawn(1);
            return Renderer.RasterisedCount;
        }
        // The order matters: the town is opened last, because the walk into the hub starts from
        // there.
        int hub = Opened(inside: true);
        int town = Opened(inside: false);
        var view = World.FindAll<SupermarketDisplayCtrl>(inactiveToo: true).Single().Owner;

        Tap(World.Find("Canvas/TownView/Town/5")!);
        Drawn(60);
        int both = Renderer.RasterisedCount;
        // The hub is still hidden at this point, yet its pictures are counted already, so they
        // were made ready while she was on her way.
        Assert.False(view.Active);
        Drawn(250);
        Assert.True(view.Active);

        // Those of the town are let go once she is inside, and she has what a map that opens on the hub has.
        Assert.InRange(town, 1, hub / 2);
        // All of the hub's pictures and at least one of the town's are held. The sum is the upper
        // limit, as the two views may have some in common.
        Assert.InRange(both, hub + 1, hub + town);
        Assert.Equal(hub, Renderer.RasterisedCount);

        void Drawn(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Frames();
                Renderer.Capture(pixelsPerUnit: 0.1f);
            }
        }
    }

    /// <summary>
    /// The mark has to be set before the load, since it decides whether the map opens on the hub or
    /// on the town.
    /// </summary>
    void Enter(float seconds = 2)
    {
        Shop.IsInside = true;
        SceneDirector.Load(SceneNames.Map);
        Wait(seconds);
    }

    void Click(UiButton button, float seconds = 1)
    {
        Tap(button.Owner);
        Wait(seconds);
    }
}
