/*
 * Tests the money and characters that SaveDataManager keeps, how they survive a restart through
 * Preferences, and how labels and the older coin purses show them. The content is installed before
 * each test and again after a restart, before the wallet is used. Gold comes from the supermarket
 * manager in the label test, while the older purses share a coin count of their own.
 */
namespace LittleLadle.Tests;

public class WalletTests : HostTest
{
    public WalletTests() => Content.Install();

    static SaveDataManager Wallet => SaveDataManager.Instance;

    static int[] Where(Func<RenWuData, bool> holds) =>
        [.. Wallet.renWuDatas.Where(holds).Select(character => character.index)];

    [Fact]
    public void A_saved_wallet_comes_back_whole_and_its_upgrades_unlock_their_characters()
    {
        Assert.Equal([1, 4, 5, 7], Where(character => character.isLock));
        Wallet.AddGold100();
        Wallet.DiamondAdd(7);
        Wallet.SetHuaTiGet(true);
        (Wallet.renWuDatas[2].isOwn, Wallet.item2Num) = (true, 3);
        Wallet.Save();
        // One flag per character, each followed by a comma; the third is 1 because character 2 has
        // just been marked as owned.
        Assert.Equal("0,0,1,0,0,0,0,0,0,", Preferences.GetString("renWuDatas"));

        Restart();
        Content.Install();

        Assert.Equal((100, 7, 3), (Wallet.golds, Wallet.diamondNum, Wallet.item2Num));
        // The comparison is strict: a purse of 100 is enough for 99 but not for 100.
        Assert.Equal((true, false), (Wallet.IsGoldCoinsEnough(99), Wallet.IsGoldCoinsEnough(100)));
        Assert.Equal([2], Where(character => character.isOwn));
        // Character 7 has left the list of locked ones, so the upgrade set before the restart was
        // stored too.
        Assert.Equal([1, 4, 5], Where(character => character.isLock));
        Wallet.SetShuiChuangGet(true);
        Assert.Equal([3, 6], Where(character => character.isLock));
    }

    [Fact]
    public void A_short_stored_list_leaves_the_other_characters_unowned()
    {
        Preferences.SetInt("golds", 0);
        // The empty entry is skipped, which leaves 1, 0 and x for characters 0, 1 and 2. Only 0
        // means unowned, so x counts as owned, and characters beyond the list stay unowned.
        Preferences.SetString("renWuDatas", "1,,0,x");

        Assert.Equal([0, 2], Where(character => character.isOwn));
    }

    [Fact]
    public void The_first_wallet_outlives_a_scene_that_brings_its_own()
    {
        var first = Wallet;
        SceneCatalog.Add("Rich", () => new SceneObject("Wallet").Add<SaveDataManager>());
        SceneDirector.Load("Rich");
        Frames();

        Assert.Same(first, Assert.Single(World.FindAll<SaveDataManager>()));
    }

    [Fact]
    public void Only_the_label_whose_count_has_changed_floats_the_difference()
    {
        var (gold, diamonds) = Build(() =>
        {
            Canvas.AddEffects();
            return (Canvas.AddGoldLabel(), Canvas.AddDiamondLabel());
        });
        // Sets the starting count and refreshes the labels first, so that the later reduction to
        // 15 floats -10.
        Wallet.diamondNum = 25;
        Wallet.UpdateGoldsValue(false);

        Wallet.DiamondReduce(10);
        SupermarketGameManager.Instance.GoldAdd(4);

        Assert.Equal(("104", "15"), (gold.valueTxt.Text, diamonds.valueTxt.Text));
        Assert.Equal(
            ["-10", "+4"],
            World.FindAll<WordFlowEffect>().Select(word => word.Owner.FindBelow<UiText>()!.Text)
        );
    }

    [Fact]
    public void The_older_purses_share_one_count_and_coins_in_flight_are_not_lost_with_the_panel()
    {
        var purse = Build(() =>
        {
            Canvas.AddEffects();
            return Thing()
                .Appears()
                .Add<GoldCoinManagerOld>(purse =>
                    (purse.display, purse.coinCount, purse.displayView) = (
                        purse.Owner,
                        Thing().Add<UiText>(),
                        purse.Owner.Require<ViewItemDisplay>()
                    )
                );
        });
        GoldCoinManager.Instance.CoinAdd(12001);
        // Taking 1 through the older purse leaves 12000 in the shared count; the text stops at
        // 9999, but the check for enough still uses the full number and accepts an equal price.
        purse.CoinReduce(1);
        Assert.Equal("9999", purse.coinCount.Text);
        Assert.Equal((true, false), (purse.CoinIsEnough(12000), purse.CoinIsEnough(12001)));

        purse.CoinAdd(5);
        // At 1.9 seconds the five coins are still not booked. The panel is destroyed then, and by
        // 2.1 seconds they must have arrived all the same.
        Wait(1.9f);
        Assert.Equal(12000, PlayerSaveDataEx.GetCoin());
        purse.Owner.Destroy();
        Wait(0.2f);
        Assert.Equal((12005, 3), (PlayerSaveDataEx.GetCoin(), TimesPlayed("金币")));
    }
}
