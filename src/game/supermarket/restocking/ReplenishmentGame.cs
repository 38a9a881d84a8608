namespace LittleLadle.Game.Supermarket;

/// <summary>The child carries new goods from a carton to the empty slots of a shelf, and pays for them in gold.</summary>
public sealed class ReplenishmentGame : FinishingSingleton<ReplenishmentGame>, INextStep
{
    const int RowsPerPage = 4;
    const float GiftArrivesAt = 0.8f;
    const float SecondsBetweenEffects = 1;

    public string saveKey = "";

    /// <summary>The shelf.</summary>
    public SceneObject goodsParent = null!;
    public ShoppingDragItem[] shoppingDragItems = [];

    /// <summary>The template of a row.</summary>
    public SceneObject prefab = null!;

    /// <summary>The page that is being filled.</summary>
    public SceneObject? slotParent;

    /// <summary>The template of a page.</summary>
    public SceneObject tablePrefab = null!;
    public SceneObject tableSlotParent = null!;
    public ScrollRectTable table = null!;

    /// <summary>The new goods, one of each kind that is missing.</summary>
    public DragItem[] dragItems = [];
    public UiButton nextBtn = null!;

    /// <summary>The signs that say "sold out", each named for its goods.</summary>
    public List<SceneObject> queHuoGuideList = [];

    /// <summary>The offer of a free delivery, for when the gold is short.</summary>
    public ViewItemDisplay guangGaoView = null!;
    public UiButton guangGaoCancelBtn = null!;
    public UiButton guangGaoCommitBtn = null!;

    /// <summary>The kinds to refill.</summary>
    public int scoreMax;
    public int score;

    readonly Dictionary<string, GoodsRow> rows = [];

    IEnumerable<ShoppingDragItem> SoldOut => shoppingDragItems.Where(slot => slot.isUsed);

    public void Init()
    {
        shoppingDragItems = [.. goodsParent.FindAllBelow<ShoppingDragItem>()];
        string[] keys = StoredList.Read(saveKey);
        var kinds = shoppingDragItems.Where(slot => keys.Contains(slot.saveKey)).Select(slot => slot.Owner.Name);
        HideSigns();
        dragItems = [.. kinds.Distinct().Select(AddRow)];
        scoreMax = dragItems.Length;
        table.Init();
        ShowNextButton();
    }

    /// <summary>Lets the goods be carried. It comes on a timer, so a loop, where a lambda would be made by its first call.</summary>
    public void Play()
    {
        foreach (var item in dragItems)
            item.Play();
    }

    /// <summary>Aims new goods at the slots that are waiting for them.</summary>
    public void ResetItem(DragItem dragItem)
    {
        dragItem.ChangeTarget(SoldOut.Select(slot => slot.Owner).Where(slot => slot.Name == dragItem.Owner.Name));
        dragItem.AddActionTrigger().isShowGuide = false;
    }

    /// <summary>Refills all slots of one kind, if the gold is enough.</summary>
    public void ShowItems(string name)
    {
        var shop = SupermarketGameManager.Instance;
        if (!shop.IsGoldCoinsEnough(GetTotalPrice(name)))
        {
            guangGaoView.Show();
            return;
        }
        var slots = SoldOut.Where(slot => slot.Owner.Name == name).ToList();
        Refill(slots);
        foreach (var _ in slots)
            if (LimitExec.IsUsable("Effect", SecondsBetweenEffects, this))
                ParticleManager.SmallSuccess(Owner);
        SignOf(name)?.Active = false;
        Tick(name);
        MyPlaySound.SmallSuccess();
        shop.GoldReduce(slots.Count * ShoppingItemInfo.GetPurchasePrice(name));
        if (++score >= scoreMax)
            Finish();
    }

    /// <summary>The price of all slots of one kind, sold out or not.</summary>
    public int GetTotalPrice(string name) =>
        shoppingDragItems.Count(slot => slot.Owner.Name == name) * ShoppingItemInfo.GetPurchasePrice(name);

    public void CommitClick() => MyADManager.Instance?.ShowRewardVideo(FinishAction, CloseAction);

    /// <summary>The free delivery fills the whole shelf.</summary>
    public void FinishAction()
    {
        guangGaoView.Hide(true);
        this.After(GiftArrivesAt, () =>
        {
            Refill([.. SoldOut]);
            Array.ForEach(dragItems, ResetItem);
            Array.ForEach(dragItems, item => Tick(item.Owner.Name));
            HideSigns();
            ParticleManager.Cheer();
        });
    }

    public void CloseAction()
    {
        ShowNextButton();
        guangGaoView.Hide(true);
    }

    public override void Finish()
    {
        Save();
        base.Finish();
    }

    public void Save() => StoredList.Write(saveKey, SoldOut.SlotKeys());

    SceneObject? INextStep.NextStep()
    {
        if (guangGaoView.isShowing)
            return null;
        if (dragItems.Skip(table.currentIndex * RowsPerPage).Take(RowsPerPage).LastReady() is { } goods)
            return goods;
        return Array.FindIndex(dragItems, item => item.targetTrans is not []) switch
        {
            < 0 => nextBtn.Owner,
            var row when row / RowsPerPage < table.currentIndex => table.leftBtn?.Owner,
            var row when row / RowsPerPage > table.currentIndex => table.rightBtn?.Owner,
            _ => null,
        };
    }

    protected override void OnStart()
    {
        nextBtn.Clicked.AddListener(Finish);
        guangGaoCancelBtn.Clicked.AddListener(CloseAction);
        guangGaoCommitBtn.Clicked.AddListener(CommitClick);
        SceneWide<GoldCoinDisplay>.Existing?.UpdateValue(false);
    }

    DragItem AddRow(string kind, int index)
    {
        var goods = GameObjectTools.CreateEntity(shoppingDragItems.First(slot => slot.Owner.Name == kind).Owner, Owner);
        goods.Require<ShoppingDragItem>().SetUsed(false);
        var item = goods.MakeDraggable(goodsParent);
        item.playForever = true;
        ResetItem(item);
        if (index % RowsPerPage == 0)
            slotParent = GameObjectTools
                .CreateEntity(tablePrefab, tableSlotParent)
                .Require<ScrollRectTableItem>()
                .Content.Owner;
        rows[kind] = GameObjectTools.CreateEntity(prefab, slotParent).Require<ReplenishmentDisplayItems>();
        rows[kind].Init("", goods, ShoppingItemInfo.GetPurchasePrice(kind));
        SignOf(kind)?.Active = true;
        return item;
    }

    /// <summary>Saves at once, so that a child who leaves by the menu does not pay for the same goods again.</summary>
    void Refill(List<ShoppingDragItem> slots)
    {
        foreach (var slot in slots)
        {
            slot.SetUsed(false);
            MyUGUI.Spring(slot.Owner);
        }
        Save();
    }

    SceneObject? SignOf(string kind) => queHuoGuideList.Find(sign => sign.Name == kind);

    /// <summary>New goods stay in the carton after use, so a tick takes the place of their price.</summary>
    void Tick(string kind)
    {
        if (!rows.Remove(kind, out var row))
            return;
        row.numTxt.Owner.Active = false;
        MyUGUI.Fade(row.mark, 1);
    }

    void HideSigns() => queHuoGuideList.ForEach(sign => sign.Active = false);

    void ShowNextButton() => nextBtn.Owner.Require<ViewItemDisplay>().Show(true);
}
