namespace LittleLadle.Game.Supermarket;

/// <summary>
/// The supermarket's one day, carried between the hub and the areas. This part is the day itself: its cleaning, its
/// customers and the shelves that they empty.
/// </summary>
public sealed partial class SupermarketGameManager : Resident<SupermarketGameManager>
{
    public const int DiamondsPerCustomer = 5;

    const int Figures = 4;
    const int FewestCustomers = 3;
    const int MostCustomers = 5;
    const int FewestShelves = 2;
    const int MostShelves = 3;

    public GameType currentGameType;

    /// <summary>A <see cref="DayPart"/>.</summary>
    public int currentPartIndex;

    // csharpier-ignore
    public bool isDaSaoShouYinTai, isDaSaoYinLiao, isDaSaoShuiGuo, isDaSaoShuCai, isDaSaoChengZhong,
        isDaSaoTiaoLiao, isDaSaoRiYong, isDaSaoBingGui, isDaSaoQingJieGongJu, isDaSaoGouWuLan;

    /// <summary>The number of the day.</summary>
    public int tianShu;

    /// <summary>Those still to come today, with the one in the shop.</summary>
    public int customersNum;
    public int customersNumMax;
    public int customerId;
    public int lastCustomerId;

    /// <summary>The shelves that the customer has still to visit, the next one first.</summary>
    public List<string> shelfNameList = [];

    /// <summary>Where the customer stands; empty at the entrance.</summary>
    public string lastShelfName = "";
    public List<ShoppingItemInfo> allShoppingItems = [];

    /// <summary>What has still to be weighed.</summary>
    public List<ShoppingItemInfo> fruitsShoppingItems = [];
    public CustomerActionTypeEnum customerActionType;

    // csharpier-ignore
    public bool isBuHuoTangGuo, isBuHuoYinLiao, isBuHuoShuiGuo, isBuHuoShuCai, isBuHuoTiaoLiao,
        isBuHuoRiYong, isBuHuoBingGui, isBuHuoXiaoShangPin, isBuHuoDianZi;

    /// <summary>The customer's step: buying, weighing, paying, leaving.</summary>
    public enum CustomerActionTypeEnum
    {
        Mai,
        ChengZhong,
        FuZhang,
        End,
    }

    /// <summary>The customer has been counted out, and the next one has not yet come.</summary>
    public bool HasCustomerLeft { get; private set; }

    public bool IsClean => !Area.CleaningTasks.Any(area => IsDirty(area.Key));

    public bool IsDirty(string areaKey) => Area.Of(areaKey)?.IsDirty?.Invoke(this) == true;

    /// <summary>The key's letter case does not matter. An area that never gets dirty is left alone.</summary>
    public void SetDirty(string areaKey, bool isDirty)
    {
        if (Area.Of(areaKey, StringComparison.OrdinalIgnoreCase)?.IsDirty is { } flag)
            flag(this) = isDirty;
    }

    public bool NeedsRestock(string shelfKey) => ShelfLedger.Of(shelfKey)?.NeedsRestock(this) == true;

    /// <summary>The key's letter case does not matter. An area that is no shelf is left alone.</summary>
    public void SetNeedsRestock(string shelfKey, bool needsRestock)
    {
        if (ShelfLedger.Of(shelfKey, StringComparison.OrdinalIgnoreCase) is { } shelf)
            shelf.NeedsRestock(this) = needsRestock;
    }

    /// <summary>Begins the day, with full shelves and one thing to clean.</summary>
    public void Part1Init()
    {
        AuToBuHuo();
        (currentPartIndex, SpendGoldCoins, EarnGoldCoins) = (DayPart.Cleaning, 0, 0);
        SetDirty(ArrayTools.GetRandomItem(Area.CleaningTasks)!.Key, true);
    }

    /// <summary>Opens the shop.</summary>
    public void Part2Init()
    {
        tianShu++;
        currentPartIndex = DayPart.Open;
        customersNum = customersNumMax = Dice.Range(FewestCustomers, MostCustomers + 1);
        SupermarketDisplayCtrl.Instance?.UpdateRenShuTxt();
        AddNewCustomer();
    }

    public void Part3Init() => currentPartIndex = DayPart.Summary;

    public void Part4Init() => currentPartIndex = DayPart.Over;

    public void AddNewCustomer()
    {
        if (customersNum <= 0)
        {
            Log.Info("Finish");
            return;
        }
        (lastShelfName, customerActionType, HasCustomerLeft) = ("", CustomerActionTypeEnum.Mai, false);
        customerId = lastCustomerId = (lastCustomerId + Dice.Range(1, Figures)) % Figures;
        SceneWide<CustomerDisplayCtrl>.Existing?.MoveIn();
        shelfNameList =
        [
            .. ArrayTools.GetRandomItem(MyConst.allShangPinTypeNameArray, Dice.Range(FewestShelves, MostShelves + 1)),
        ];
        allShoppingItems.Clear();
        fruitsShoppingItems.Clear();
    }

    public void NextShelf()
    {
        if (shelfNameList is [])
            return;
        lastShelfName = shelfNameList[0];
        shelfNameList.RemoveAt(0);
    }

    /// <summary>The customer pays for all that she has bought, and is done.</summary>
    public void TakePayment()
    {
        (customerActionType, lastShelfName) = (CustomerActionTypeEnum.End, MyConst.shouYinTaiKey);
        SaveDataManager.Instance.DiamondAdd(DiamondsPerCustomer);
        GoldAdd(allShoppingItems.Sum(goods => goods.num * ShoppingItemInfo.GetPrice(goods.itemName)));
    }

    /// <summary>Counts each customer once, however often the hub is left and shown while she walks out.</summary>
    public void MoveOutCustomer()
    {
        if (HasCustomerLeft)
            return;
        HasCustomerLeft = true;
        customersNum--;
        SceneWide<CustomerDisplayCtrl>.Existing?.MoveOut();
        SupermarketDisplayCtrl.Instance?.UpdateRenShuTxt();
    }

    /// <summary>Fills every shelf, by forgetting what was sold.</summary>
    public void AuToBuHuo()
    {
        foreach (string key in MyConst.allShangPinTypeNameArray)
            Preferences.DeleteKey(key);
    }

    public void Play() { }

    // Loaded here and not at the start: a purchase in the model's first frame must not save an empty shop.
    protected override void MoveIn()
    {
        currentPartIndex = DayPart.NotBegun;
        Load();
        SceneDirector.SceneBegan.AddListener(scene => IsInside &= scene != SceneNames.Start);
    }

    protected override void OnStart()
    {
        goldIsNotEnoughCloseBtn?.Clicked.AddListener(() => goldIsNotEnoughView?.Hide(true));
        goldConfirmViewCloseBtn?.Clicked.AddListener(() => goldConfirmView?.Hide(true));
        SceneWide<GoldCoinDisplay>.Existing?.UpdateValue(false);
    }
}
