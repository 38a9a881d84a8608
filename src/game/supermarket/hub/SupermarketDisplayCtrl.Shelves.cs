/*
 * Keeps what the hub shows of the nine shelves in step with the levels and needs that the model
 * holds. The Shelves table ties each key to its looks and three buttons, and both the wiring and
 * the updates go by it. WireShelves links the buttons; after that the Update methods decide which
 * single buttons are active, and BtnPackChange decides which pack of them is seen. A confirmed
 * upgrade comes back from the model through ShowUpgrade, which queues the swap for ChangeItem and
 * DropIn to play.
 */
namespace LittleLadle.Game.Supermarket;

// The nine shelves: the look of each level, and the buttons that upgrade, restock and sell.
public sealed partial class SupermarketDisplayCtrl
{
    const float SwapSeconds = 0.5f;
    /// <summary>
    /// A swap takes three steps of 0.5 s: the old look leaves, the new one fades in, then it comes
    /// down. The extra 0.1 s lets the last move finish, which makes 1.6 s.
    /// </summary>
    const float UpgradeSeconds = 3 * SwapSeconds + 0.1f;

    static readonly Vector2 Lift = new(0, 25);

    public SceneObject shengJiBtnPack = null!;
    public SceneObject buHuoBtnPack = null!;
    public SceneObject gouMaiBtnPack = null!;
    public UiButton shengJiPackShowBtn = null!;

    /// <summary>Shown while the diamonds are enough for an upgrade.</summary>
    public SceneObject? affordableSign;
    public UiButton chengZhongBtn = null!;
    public UiButton fuZhangBtn = null!;

    // csharpier-ignore-start
    public SceneObject[] tangGuoArray = [], yinLiaoArray = [], shuiGuoArray = [], shuCaiArray = [], TiaoLiaoArray = [],
        RiYongPinArray = [], bingGuiArray = [], xiaoShangPinArray = [], dianZiArray = [];

    public UiButton tangGuoLvUpBtn = null!, tangGuoBuHuoBtn = null!, tangGuoGouMaiBtn = null!;
    public UiButton yinLiaoLvUpBtn = null!, yinLiaoBuHuoBtn = null!, yinLiaoGouMaiBtn = null!;
    public UiButton shuiGuoLvUpBtn = null!, shuiGuoBuHuoBtn = null!, shuiGuoGouMaiBtn = null!;
    public UiButton shuCaiLvUpBtn = null!, shuCaiBuHuoBtn = null!, shuCaiGouMaiBtn = null!;
    public UiButton tiaoLiaoLvUpBtn = null!, tiaoLiaoBuHuoBtn = null!, tiaoLiaoGouMaiBtn = null!;
    public UiButton riYongPinLvUpBtn = null!, riYongPinBuHuoBtn = null!, riYongPinGouMaiBtn = null!;
    public UiButton bingGuiLvUpBtn = null!, bingGuiBuHuoBtn = null!, bingGuiGouMaiBtn = null!;
    public UiButton xiaoShangPinLvUpBtn = null!, xiaoShangPinBuHuoBtn = null!, xiaoShangPinGouMaiBtn = null!;
    public UiButton dianZiLvUpBtn = null!, dianZiBuHuoBtn = null!, dianZiGouMaiBtn = null!;
    // csharpier-ignore-end

    double upgradeLandsAt;

    /// <summary>The buttons for upgrading, cleaning and restocking, of which one kind is shown at a time.</summary>
    public enum BtnPackEnum
    {
        ShengJi,
        QingJie,
        BuHuo,
    }

    /// <summary>
    /// NotBegun (-1) and Cleaning (0) give the cleaning buttons; Open, Summary and Over give the
    /// restock buttons.
    /// </summary>
    static BtnPackEnum DailyPack => Shop.currentPartIndex <= DayPart.Cleaning ? BtnPackEnum.QingJie : BtnPackEnum.BuHuo;

    // csharpier-ignore
    (string Key, SceneObject[] Looks, UiButton Upgrade, UiButton Restock, UiButton Buy)[] Shelves =>
    [
        (MyConst.tangGuoKey, tangGuoArray, tangGuoLvUpBtn, tangGuoBuHuoBtn, tangGuoGouMaiBtn),
        (MyConst.yinLiaoKey, yinLiaoArray, yinLiaoLvUpBtn, yinLiaoBuHuoBtn, yinLiaoGouMaiBtn),
        (MyConst.shuiGuoKey, shuiGuoArray, shuiGuoLvUpBtn, shuiGuoBuHuoBtn, shuiGuoGouMaiBtn),
        (MyConst.ShuCaiKey, shuCaiArray, shuCaiLvUpBtn, shuCaiBuHuoBtn, shuCaiGouMaiBtn),
        (MyConst.TiaoLiaoKey, TiaoLiaoArray, tiaoLiaoLvUpBtn, tiaoLiaoBuHuoBtn, tiaoLiaoGouMaiBtn),
        (MyConst.RiYongPinKey, RiYongPinArray, riYongPinLvUpBtn, riYongPinBuHuoBtn, riYongPinGouMaiBtn),
        (MyConst.BingGuiKey, bingGuiArray, bingGuiLvUpBtn, bingGuiBuHuoBtn, bingGuiGouMaiBtn),
        (MyConst.XiaoShangPinKey, xiaoShangPinArray, xiaoShangPinLvUpBtn, xiaoShangPinBuHuoBtn, xiaoShangPinGouMaiBtn),
        (MyConst.DianZiKey, dianZiArray, dianZiLvUpBtn, dianZiBuHuoBtn, dianZiGouMaiBtn),
    ];

    public void UpdateAllBtn()
    {
        UpdateLvBtns();
        UpdateQingJieBtns();
        UpdateBuHuoBtns();
        UpdateRenShuTxt();
    }

    public void UpdateLvBtns()
    {
        // Zip pairs by position and not by key, so Shelves and ShelfLedger.All must keep the same
        // order. A row out of place would show another shelf's level and price, and a surplus row
        // would be skipped in silence.
        foreach (var (row, shelf) in Shelves.Zip(ShelfLedger.All))
            UpdateLvBtn(row.Upgrade, shelf.Level(Shop), 0, shelf.Lv2Cost, shelf.Lv3Cost);
        // The level is checked because CostAt gives 0 at the top level, which would pass as
        // affordable even without diamonds. With 15 diamonds, a shelf at level 0 (cost 10) lights
        // the sign, while one at level 1 (cost 20) does not.
        affordableSign?.Active = ShelfLedger.All.Any(shelf =>
            shelf.Level(Shop) < ShelfLedger.TopLevel
            && shelf.CostAt(shelf.Level(Shop)) <= SaveDataManager.Instance.diamondNum
        );
    }

    public void UpdateLvBtn(UiButton button, int level, int priceAtMinus1, int priceAt0, int priceAt1)
    {
        button.Owner.Active = level < ShelfLedger.TopLevel;
        int price = level switch
        {
            -1 => priceAtMinus1,
            0 => priceAt0,
            1 => priceAt1,
            _ => 0,
        };
        button.Owner.Require<LvUpBtnCtrl>().SetSpendGoldConin(price);
    }

    public void UpdateBuHuoBtns()
    {
        foreach (var shelf in Shelves)
            shelf.Restock.Owner.Active = Shop.NeedsRestock(shelf.Key);
    }

    public void BtnPackChange(BtnPackEnum pack)
    {
        // The buy buttons are not switched here: ShowBuyBtn and HideBuyBtn turn them on and off
        // one by one.
        shengJiBtnPack.Active = pack == BtnPackEnum.ShengJi;
        qingJieBtnPack.Active = pack == BtnPackEnum.QingJie;
        buHuoBtnPack.Active = pack == BtnPackEnum.BuHuo;
    }

    /// <summary>Shows the upgrade buttons, or puts them away again.</summary>
    public void ShowLvUpView()
    {
        BtnPackChange(shengJiBtnPack.Active ? DailyPack : BtnPackEnum.ShengJi);
        // Still active at this point means that the pack was just opened, so its prices are
        // brought up to date.
        if (shengJiBtnPack.Active)
            UpdateAllBtn();
    }

    public void ShowBuyBtn(string shelfKey)
    {
        foreach (var shelf in Shelves.Where(shelf => shelf.Key == shelfKey))
            shelf.Buy.Owner.Active = true;
    }

    public void HideBuyBtn() => Array.ForEach(Shelves, shelf => shelf.Buy.Owner.Active = false);

    public void DisplayUpdate() =>
        Array.ForEach(Shelves, shelf => ChangeItem(shelf.Looks, Shop.LevelOf(shelf.Key), false));

    /// <summary>An upgrade waits until the look of the one before has landed, or both would stay.</summary>
    public void ShowUpgrade(string shelfKey, int level)
    {
        var looks = Shelves.First(shelf => shelf.Key == shelfKey).Looks;
        // Upgrades queue up: one confirmed at 10.0 s starts without a wait and has landed by 11.6;
        // a second at 10.4 waits 1.2 s and moves upgradeLandsAt to 13.2. Max keeps the wait from
        // going negative once the last one has landed.
        double wait = Math.Max(0, upgradeLandsAt - Clock.Time);
        upgradeLandsAt = Clock.Time + wait + UpgradeSeconds;
        this.After((float)wait, () => ChangeItem(looks, level, withEffect: true));
    }

    /// <summary>Shows one of a shelf's looks. With the effect, the old one floats away and the new one drops in.</summary>
    public void ChangeItem(SceneObject[] array, int level, bool withEffect)
    {
        // With the effect only changes are played: a look already shown is not dropped in again,
        // and hidden ones are left alone. A level outside the array hides them all.
        foreach (var (index, look) in array.Index())
        {
            if (!withEffect)
                MyUGUI.FadeImmediate(look, index == level ? 1 : 0);
            else if (index == level && !MyUGUI.IsDisplay(look))
                DropIn(look);
            else if (index != level && MyUGUI.IsDisplay(look))
                MyUGUI.AnchorMoveToWithFade(look, Lift, SwapSeconds);
        }
    }

    /// <summary>
    /// This method and the eight like it below start their swap at once; they do not wait for
    /// upgradeLandsAt as ShowUpgrade does.
    /// </summary>
    public void TangGuoUpdate(int index, bool withEffect) => ChangeItem(tangGuoArray, index, withEffect);

    public void YinLiaoUpdate(int index, bool withEffect) => ChangeItem(yinLiaoArray, index, withEffect);

    public void ShuiGuoUpdate(int index, bool withEffect) => ChangeItem(shuiGuoArray, index, withEffect);

    public void ShuCaiUpdate(int index, bool withEffect) => ChangeItem(shuCaiArray, index, withEffect);

    public void TiaoLiaoUpdate(int index, bool withEffect) => ChangeItem(TiaoLiaoArray, index, withEffect);

    public void RiYongPinUpdate(int index, bool withEffect) => ChangeItem(RiYongPinArray, index, withEffect);

    public void BingGuiUpdate(int index, bool withEffect) => ChangeItem(bingGuiArray, index, withEffect);

    public void XiaoShangPinUpdate(int index, bool withEffect) => ChangeItem(xiaoShangPinArray, index, withEffect);

    public void DianZiUpdate(int index, bool withEffect) => ChangeItem(dianZiArray, index, withEffect);

    void DropIn(SceneObject look)
    {
        ParticleManager.SmallSuccess(look);
        MyPlaySound.SmallSuccess();
        // The new look waits 0.5 s for the old one to float off, then is lifted and fades in. The
        // second delay, 1 s from the start, begins the way down just as the fade ends.
        this.After(SwapSeconds, () =>
        {
            MyUGUI.AnchorMoveTo(look, Lift);
            MyUGUI.Fade(look, 1, SwapSeconds);
        });
        this.After(2 * SwapSeconds, () => MyUGUI.AnchorMoveToWithDisplay(look, -Lift, SwapSeconds));
    }

    /// <summary>
    /// Called once, from OnStart: each call adds listeners, so a second would make one tap act
    /// twice.
    /// </summary>
    void WireShelves()
    {
        shengJiPackShowBtn.Clicked.AddListener(ShowLvUpView);
        foreach (var (key, _, upgrade, restock, buy) in Shelves)
        {
            upgrade.Clicked.AddListener(() => Shop.LvUpBtnClick(key));
            // Restocking and selling lead to the same area and differ only in the GameType; for
            // GouWu the customer first jumps there before the scene loads.
            LeadsTo(restock, key, GameType.BuHuo);
            LeadsTo(buy, key, GameType.GouWu);
        }
        LeadsTo(chengZhongBtn, MyConst.chengZhongTaiKey, GameType.GouWu);
        LeadsTo(fuZhangBtn, MyConst.shouYinTaiKey, GameType.GouWu);
    }

    static void LeadsTo(UiButton button, string areaKey, GameType game) =>
        button.Clicked.AddListener(() => Shop.QingJieGameStart(areaKey, game));
}
