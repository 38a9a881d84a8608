/*
 * Tests the supermarket's state without playing a visit: the draws that open a day and choose a
 * customer, the stored gold, levels and clothes, and two views that depend on them. Random draws
 * are repeated and collected in sets, so a check on the sorted set shows both that nothing falls
 * outside the range and that each value occurs. Stored values are put into Preferences before the
 * model loads them, and a restart is followed by a new installation of the content.
 */
namespace LittleLadle.Tests;

public class SupermarketModelTests : HostTest
{
    public SupermarketModelTests() => Content.Install();

    [Fact]
    public void A_day_begins_with_full_shelves_and_any_one_of_the_ten_cleaning_tasks()
    {
        HashSet<string> drawn = [];
        for (int day = 0; day < 100; day++)
        {
            // Leaves a sold-out slot behind from the day before; the start of the day must delete
            // the whole key.
            Preferences.SetString("DianZi", "slot,");
            Shop.Part1Init();

            Assert.False(Preferences.HasKey("DianZi"));
            string task = Assert.Single(Area.All, area => Shop.IsDirty(area.Key)).Key;
            // Cleans the task, so that the next day's Single is not met by two dirty areas. The
            // name goes in as capitals because its case must not matter.
            Shop.SetDirty(task.ToUpperInvariant(), false);
            drawn.Add(task);
        }
        Assert.Equal(10, drawn.Count);
    }

    [Fact]
    public void Each_customer_looks_unlike_the_last_and_wants_two_or_three_different_shelves()
    {
        HashSet<int> crowds = [],
            errands = [],
            figures = [];
        for (int day = 0; day < 50; day++)
        {
            // Remembers the figure before the draw, as only neighbouring customers must differ; an
            // earlier figure may come back.
            int last = Shop.customerId;
            Shop.Part2Init();

            Assert.NotEqual(last, Shop.customerId);
            Assert.Distinct(Shop.shelfNameList);
            crowds.Add(Shop.customersNum);
            errands.Add(Shop.shelfNameList.Count);
            figures.Add(Shop.customerId);
        }
        Assert.Equal([3, 4, 5], crowds.Order());
        Assert.Equal([2, 3], errands.Order());
        Assert.Equal([0, 1, 2, 3], figures.Order());
    }

    [Fact]
    public void Every_purchase_and_sale_outlasts_quitting_in_the_middle_of_the_day()
    {
        Shop.GoldReduce(30);
        Shop.AddDressUpKey("hat");
        // The same key is added twice but must be stored once, as the later check for a single hat
        // shows.
        Shop.AddDressUpKey("hat");
        // Nothing is saved explicitly before this, so the 70 gold read afterwards must have been
        // written by the purchase itself.
        Quit();
        Assert.Equal(70, Shop.goldCoin);

        // The clothes have not been looked at in this run, and must not be saved over.
        Shop.allShoppingItems = [new("苹果", 2), new("U盘", 1)];
        Shop.TakePayment();
        Quit();

        Assert.Equal((76, 5), (Preferences.GetInt("goldCoin"), Preferences.GetInt("diamondNum")));
        Assert.Equal("hat,", Preferences.GetString("dressUpSaveKey"));
        Assert.True(Shop.IsDressUpItemUnLock("hat"));
        Assert.Equal((true, false), (Shop.IsGoldCoinsEnough(75), Shop.IsGoldCoinsEnough(76)));

        void Quit()
        {
            Restart();
            Content.Install();
        }
    }

    [Fact]
    public void Each_level_is_kept_under_its_own_key()
    {
        string[] keys =
        [
            "LvTangGuo",
            "LvYinLiao",
            "LvShuiGuo",
            "LvShuCai",
            "LvTiaoLiao",
            "LvRiYongPin",
            "LvBingGui",
            "LvXiaoShangPin",
            "LvDianZi",
        ];
        // Zip pairs by position, so the keys above must stand in the order of the shelf names. A
        // new shelf needs its key at the same place in both.
        foreach (var (key, shelf) in keys.Zip(MyConst.allShangPinTypeNameArray))
        {
            Preferences.SetInt(key, 1);
            Shop.Load();
            Assert.Equal([shelf], MyConst.allShangPinTypeNameArray.Where(other => Shop.LevelOf(other) == 1));
            // Removes the level again; otherwise the next pass would find two shelves at level 1.
            Preferences.DeleteKey(key);
        }
    }

    [Theory]
    [InlineData(int.MaxValue, 2, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, 0, 6, 5)]
    public void Extreme_stored_numbers_leave_a_shelf_to_see_and_a_sale_never_makes_her_poorer(
        int stored,
        int level,
        int gold,
        int diamonds
    )
    {
        foreach (string key in new[] { "LvShuiGuo", "goldCoin", "golds", "diamondNum" })
            Preferences.SetInt(key, stored);

        Shop.allShoppingItems = [new("苹果", 2), new("U盘", 1)];
        Shop.TakePayment();

        Assert.Equal((level, gold, diamonds), (Shop.LvShuiGuo, Shop.goldCoin, SaveDataManager.Instance.diamondNum));
    }

    [Fact]
    public void The_message_about_too_little_gold_is_closed_by_its_cross()
    {
        Shop.ShowGoldIsNotEnoughView();
        Wait(1);
        Assert.True(MyUGUI.IsDisplay(Shop.goldIsNotEnoughView!.Owner));

        Tap(Shop.goldIsNotEnoughCloseBtn!.Owner);
        Wait(1);
        Assert.False(MyUGUI.IsDisplay(Shop.goldIsNotEnoughView.Owner));
    }

    [Theory]
    [InlineData("ShuCai", 0, "lock2 lock3")]
    [InlineData("ShuCai", 1, "goods2 lock3")]
    [InlineData("ShuCai", 2, "goods2 goods3")]
    [InlineData("shouYinTai", 2, "lock2 lock3")]
    public void Goods_above_the_level_of_their_shelf_give_way_to_locks(string key, int level, string shown)
    {
        Shop.LvShuCai = level;
        var locks = Canvas.Add<GoodsLockDisplayCtrl>(locks => locks.key = key);
        (locks.lv2GOs, locks.lock2s, locks.lv3GOs, locks.lock3s) = (
            [Thing("goods2")],
            [Thing("lock2")],
            [Thing("goods3")],
            [Thing("lock3")]
        );

        locks.Init();

        // Children come in the order of their creation above, goods2, lock2, goods3, lock3, and
        // the expected names follow that order.
        Assert.Equal(shown.Split(' '), Canvas.Children.Where(thing => thing.Active).Select(thing => thing.Name));
    }
}
