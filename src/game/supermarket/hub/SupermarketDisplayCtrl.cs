/*
 * Runs the supermarket's day in the hub, from cleaning through serving to the summary. The model
 * holds the state, and Play turns it into what is shown, so Play is called again after each
 * change: when the hub has just appeared, when the shop opens and when a customer has gone. While
 * the shop is open, Serve offers the customer's next step, and the area it leads to is a scene of
 * its own. OnStart draws the shop and wires the buttons before the first Play. Ways out of the hub
 * go through TryToLeave, which lets just one of them pass.
 */
using static LittleLadle.Game.Supermarket.SupermarketGameManager;

namespace LittleLadle.Game.Supermarket;

/// <summary>The whole shop at a glance. This part is the day: each <see cref="Play"/> shows what the child can do next.</summary>
public sealed partial class SupermarketDisplayCtrl : Finishing
{
    public const string DressUpScene = "装扮";
    public const string WarehouseScene = "仓库";

    const float NextCustomerAfter = 2;
    const float BannerComesAt = 0.5f;
    /// <summary>
    /// Counted from the tap that opens the shop, like BannerComesAt, so the banner stays for 2 s.
    /// </summary>
    const float BannerGoesAt = 2.5f;

    static readonly RunLocal<SupermarketDisplayCtrl?> instance = new();

    /// <summary>The number of customers left.</summary>
    public ViewItemDisplay renShuView = null!;
    public UiText renShuTxt = null!;

    /// <summary>Only there until the shop opens.</summary>
    public UiButton? lvUpBtn;
    public UiButton huanZhuangBtn = null!;
    public UiButton kuCunBtn = null!;

    /// <summary>The customer's thought bubble.</summary>
    public ViewItemDisplay xiangFaKuangView = null!;

    /// <summary>What she may think of, each named with its area's key.</summary>
    public SceneObject[] wishes = [];

    /// <summary>Opens the shop.</summary>
    public UiButton yunYingBtn = null!;

    /// <summary>The closed sign.</summary>
    public ViewItemDisplay offView = null!;

    /// <summary>The banner with the number of the day.</summary>
    public ViewItemDisplay tianShuView = null!;
    public UiText tianShuTxt = null!;

    /// <summary>The day's summary: customers, gold spent and gold earned.</summary>
    public ViewItemDisplay zongJieView = null!;
    public UiText zongJieRenShuTxt = null!;
    public UiText zongJieHuaFeiTxt = null!;
    public UiText zongJieZhuanQianTxt = null!;

    bool isLeaving;

    /// <summary>
    /// Null when no hub is alive, so callers outside the hub have to check.
    /// </summary>
    public static SupermarketDisplayCtrl? Instance => instance.Value.IfAlive();

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public void Play()
    {
        // The buy, scales and checkout buttons all go off first, since Serve below turns on just
        // the one for the customer's next step.
        HideBuyBtn();
        chengZhongBtn.Owner.Active = fuZhangBtn.Owner.Active = false;
        if (Shop.currentPartIndex < DayPart.Cleaning)
            Shop.Part1Init();
        yunYingBtn.Owner.Active = Shop.currentPartIndex == DayPart.Cleaning;
        // Until everything is clean the button is seen but cannot be tapped.
        yunYingBtn.Interactable = yunYingBtn.Owner.Active && Part1FinishCheck();
        ShowShop();
        if (Shop.currentPartIndex == DayPart.Open)
            Serve();
        else if (Shop.currentPartIndex == DayPart.Summary)
            ShowSummary();
        UpdateAllBtn();
        // Also puts away upgrade buttons that were left open.
        BtnPackChange(DailyPack);
    }

    public bool Part1FinishCheck() => Shop.IsClean;

    public void UpdateRenShuTxt() => renShuTxt.ShowNumber(Shop.customersNum);

    /// <summary>True for the first way out that the child takes; from then on the hub ignores her.</summary>
    public bool TryToLeave()
    {
        // The loader drops requests until it has finished the last one, which would leave the hub deaf for good.
        if (isLeaving || MySceneLoader.Instance.Loading)
            return false;
        // Reached only when the request is accepted, so a refused one leaves the input on.
        MyUGUI.SetInput(Owner, false);
        return isLeaving = true;
    }

    /// <summary>
    /// Clears the flags of the ten cleaning tasks and refreshes the hub; opening the shop is still
    /// left to yunYingBtn.
    /// </summary>
    public void TestPart2Start()
    {
        foreach (var area in Area.CleaningTasks)
            Shop.SetDirty(area.Key, false);
        Play();
    }

    /// <summary>
    /// Counts as earned gold in the day's summary, unlike Shop.AddGold100, which leaves
    /// EarnGoldCoins alone.
    /// </summary>
    public void AddGolds100() => Shop.GoldAdd(100);

    /// <summary>
    /// A customer already in the shop can still be served; once she is done, CallNextCustomer finds
    /// 0 and goes on to Part3Init.
    /// </summary>
    public void CustomerClear()
    {
        Shop.customersNum = 0;
        UpdateRenShuTxt();
    }

    protected override void OnWake() => instance.Value = this;

    protected override void OnStart()
    {
        DisplayUpdate();
        // The shop is seen for a moment before it is played, and must already look right.
        ShowShop();
        UpdateRenShuTxt();
        WireShelves();
        WireCleaning();
        huanZhuangBtn.Clicked.AddListener(() => LeaveFor(DressUpScene));
        kuCunBtn.Clicked.AddListener(() => LeaveFor(WarehouseScene));
        yunYingBtn.Clicked.AddListener(OpenForBusiness);
        SaveDataManager.Instance.UpdateGoldsValue(false);
    }

    void LeaveFor(string scene)
    {
        if (TryToLeave())
            MySceneLoader.LoadScene(scene);
    }

    void OpenForBusiness()
    {
        // Comes before Play, because ShowShop takes away at once a sign that still counts as
        // showing.
        offView.Hide(true);
        Shop.Part2Init();
        Play();
        this.After(BannerComesAt, () =>
        {
            tianShuTxt.ShowNumber(Shop.tianShu);
            tianShuView.Show();
        });
        this.After(BannerGoesAt, tianShuView.Hide);
    }

    void ShowShop()
    {
        if (Shop.currentPartIndex <= DayPart.Cleaning)
            offView.ShowImmediately();
        else if (offView.isShowing)
            offView.HideImmediately();
        if (Shop.currentPartIndex != DayPart.Open)
            return;
        SceneWide<GoldCoinDisplay>.Existing?.Owner.Get<ViewItemDisplay>()?.Show(true);
        renShuView.Show(true);
        lvUpBtn?.Owner.Active = false;
        // A customer still in the shop is put back at the shelf she last went to, as the hub is
        // built anew after each area's game.
        if (Shop.HasCustomerLeft)
            return;
        CustomerDisplayCtrl.Instance.ShowImmediate();
        CustomerDisplayCtrl.Instance.JumpTo(Shop.lastShelfName, false);
    }

    void Serve()
    {
        // The two checks run in this order so that empty steps are skipped in one call. With no
        // shelves left and no fruit to weigh, Mai becomes ChengZhong and then FuZhang, and only
        // the checkout is offered.
        if (Shop is { customerActionType: CustomerActionTypeEnum.Mai, shelfNameList: [] })
            Shop.customerActionType = CustomerActionTypeEnum.ChengZhong;
        if (Shop is { customerActionType: CustomerActionTypeEnum.ChengZhong, fruitsShoppingItems: [] })
            Shop.customerActionType = CustomerActionTypeEnum.FuZhang;
        switch (Shop.customerActionType)
        {
            case CustomerActionTypeEnum.Mai:
                // The first check above has moved on from an empty list, so there is an entry 0.
                ShowBuyBtn(Shop.shelfNameList[0]);
                ThinkOf(Shop.shelfNameList[0]);
                break;
            case CustomerActionTypeEnum.ChengZhong:
                chengZhongBtn.Owner.Active = true;
                ThinkOf(MyConst.chengZhongTaiKey);
                break;
            case CustomerActionTypeEnum.FuZhang:
                fuZhangBtn.Owner.Active = true;
                ThinkOf(MyConst.shouYinTaiKey);
                break;
            case CustomerActionTypeEnum.End:
                Shop.MoveOutCustomer();
                // Play may run again within the 2 s; dropping the pending call first keeps the
                // next customer from being called twice.
                CancelCalls(nameof(CallNextCustomer));
                CallLater(nameof(CallNextCustomer), NextCustomerAfter);
                break;
        }
    }

    void ThinkOf(string areaKey)
    {
        // The names must equal the area's key to the letter, case included; without a match the
        // bubble shows no wish.
        foreach (var wish in wishes)
            wish.Active = wish.Name == areaKey;
        xiangFaKuangView.Show(true);
    }

    void CallNextCustomer()
    {
        if (Shop.customersNum <= 0)
            Shop.Part3Init();
        else
            Shop.AddNewCustomer();
        Play();
    }

    void ShowSummary()
    {
        zongJieView.Show();
        zongJieRenShuTxt.ShowNumber(Shop.customersNumMax, "X ");
        zongJieHuaFeiTxt.ShowNumber(Shop.SpendGoldCoins, "- ");
        zongJieZhuanQianTxt.ShowNumber(Shop.EarnGoldCoins, "+ ");
        // Stores the gold, levels and clothes; the day's spent and earned totals are not among
        // what Save writes.
        Shop.Save();
    }
}
