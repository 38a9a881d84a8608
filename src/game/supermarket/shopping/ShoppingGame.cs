namespace LittleLadle.Game.Supermarket;

/// <summary>A customer shows her shopping list, and the child finds those goods on the shelf and puts them in her basket.</summary>
public sealed class ShoppingGame : Finishing, INextStep
{
    const int MostKinds = 4;
    const float ChecksAt = 1;

    static readonly string[] WeighedShelves = [MyConst.shuiGuoKey, MyConst.ShuCaiKey];

    /// <summary>The shelf.</summary>
    public SceneObject shoppingItemParent = null!;
    public ShoppingDragItem[] shoppingDragItems = [];

    /// <summary>The basket.</summary>
    public ShoppingBasketCtrl gouWuLan = null!;

    /// <summary>What has been bought ends up below it.</summary>
    public SceneObject gouWuLanContent = null!;

    /// <summary>How many of each kind are still wanted.</summary>
    public Dictionary<string, int> ShoppingListDic = [];
    public int buyNumMin = 2;
    public int buyNumMax = 4;

    /// <summary>At least four.</summary>
    public RequirementDisplayItem[] requirementDisplayItems = [];
    public string saveKey = "saveKey";

    bool isOver;

    IEnumerable<ShoppingDragItem> InStock => shoppingDragItems.Where(goods => !goods.isUsed);

    List<ShoppingDragItem> InBasket => gouWuLanContent.FindAllBelow<ShoppingDragItem>();

    /// <summary>Draws up the list, from what is in stock.</summary>
    public void Init()
    {
        Load();
        ShoppingListDic.Clear();
        Array.ForEach(requirementDisplayItems, row => row.Owner.Active = false);
        var kinds = ArrayTools
            .GetRandomItem(InStock, Dice.Range(buyNumMin, buyNumMax + 1))
            .GroupBy(goods => goods.Owner.Name)
            .Take(MostKinds);
        foreach (var (kind, row) in kinds.Zip(requirementDisplayItems))
        {
            ShoppingListDic[kind.Key] = kind.Count();
            row.Owner.Active = true;
            row.Init(GameObjectTools.CreateEntity(kind.First().Owner, Owner), kind.Count());
        }
    }

    /// <summary>Empties the slots that are sold out.</summary>
    public void Load()
    {
        FindGoods();
        string[] soldOut = StoredList.Read(saveKey);
        foreach (var goods in shoppingDragItems.Where(goods => soldOut.Contains(goods.saveKey)))
            goods.SetUsed(true);
    }

    /// <summary>At an empty shelf the customer moves on at once.</summary>
    public void Play()
    {
        FindGoods();
        foreach (var goods in InStock)
        {
            goods.Owner.MakeDraggable(gouWuLan.Owner).Play();
            goods.ShowOutLine();
        }
        FinishCheck();
    }

    public bool ItemCheck(string name) => ShoppingListDic.GetValueOrDefault(name) > 0;

    public void BuyItem(string name)
    {
        if (!ShoppingListDic.ContainsKey(name))
            return;
        RequirementItemUpdate(name, --ShoppingListDic[name]);
        if (!ItemCheck(name))
            this.After(ChecksAt, FinishCheck);
    }

    public void RequirementItemUpdate(string key, int value) =>
        Array.Find(requirementDisplayItems, row => row.key == key)?.UpdateNum(value);

    public void FinishCheck()
    {
        foreach (int wanted in ShoppingListDic.Values)
            if (wanted > 0)
                return;
        Finish();
    }

    /// <summary>Books the purchase, once: two kinds may be completed within one wait.</summary>
    public override void Finish()
    {
        if (isOver)
            return;
        isOver = true;
        var shop = SupermarketGameManager.Instance;
        var bought = InBasket
            .CountBy(goods => goods.Owner.Name)
            .Select(kind => new ShoppingItemInfo(kind.Key, kind.Value));
        shop.allShoppingItems.AddRange(bought);
        if (shop.shelfNameList is [])
            Log.Error("队列已经为空");
        else
            shop.NextShelf();
        if (WeighedShelves.Contains(saveKey, StringComparer.OrdinalIgnoreCase))
            shop.fruitsShoppingItems.AddRange(bought);
        Save();
        base.Finish();
    }

    public void Save() => StoredList.Write(saveKey, [.. InBasket.SlotKeys(), .. StoredList.Read(saveKey)]);

    SceneObject? INextStep.NextStep() =>
        InStock
            .Where(goods => gouWuLan.Wants(goods.Owner))
            .Select(goods => goods.Owner.Require<DragItem>())
            .LastReady();

    void FindGoods() => shoppingDragItems = [.. shoppingItemParent.FindAllBelow<ShoppingDragItem>()];
}
