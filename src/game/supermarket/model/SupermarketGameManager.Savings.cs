namespace LittleLadle.Game.Supermarket;

// What outlasts the day: the gold, the shelves' levels and the clothes. Every purchase and sale saves it.
public sealed partial class SupermarketGameManager
{
    const int FirstGold = 100;

    public int SpendGoldCoins;
    public int EarnGoldCoins;
    public int goldCoin;
    public ViewItemDisplay? goldIsNotEnoughView;
    public UiButton? goldIsNotEnoughCloseBtn;
    public ViewItemDisplay? goldConfirmView;
    public UiButton? goldConfirmViewCloseBtn;

    // csharpier-ignore
    public int LvTangGuo, LvYinLiao, LvShuiGuo, LvShuCai, LvTiaoLiao, LvRiYongPin, LvBingGui, LvXiaoShangPin, LvDianZi;

    /// <summary>Read it through <see cref="GetDressUpKeyList"/>, which fills it.</summary>
    public List<string> dressUpKeyList = [];
    public string dressUpSaveKey = "dressUpSaveKey";

    /// <summary>0 for an area that is no shelf.</summary>
    public int LevelOf(string shelfKey) => ShelfLedger.Of(shelfKey)?.Level(this) ?? 0;

    public int GetGoldCoins() => goldCoin;

    /// <summary>A price that would leave no gold at all is too high.</summary>
    public bool IsGoldCoinsEnough(int value) => value < goldCoin;

    public void GoldReduce(int value)
    {
        SpendGoldCoins += value;
        SetGold(goldCoin - value);
    }

    public void GoldAdd(int value)
    {
        EarnGoldCoins += value;
        SetGold((long)goldCoin + value);
    }

    public void AddGold100() => SetGold(goldCoin + 100L);

    public void ClearGold() => SetGold(0);

    public void UpdateValue() => SceneWide<GoldCoinDisplay>.Existing?.UpdateValue(true);

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView?.Show();

    public int GetSellingPrice(string name) => 0;

    public int GetPurchasePrice() => 0;

    public List<string> GetDressUpKeyList()
    {
        if (dressUpKeyList is [])
            dressUpKeyList.AddRange(StoredList.Read(dressUpSaveKey));
        return dressUpKeyList;
    }

    public bool IsDressUpItemUnLock(string key) => GetDressUpKeyList().Contains(key);

    public void AddDressUpKey(string key)
    {
        if (IsDressUpItemUnLock(key))
            return;
        dressUpKeyList.Add(key);
        Save();
    }

    public void SaveDressUpKeyList() => StoredList.Write(dressUpSaveKey, GetDressUpKeyList());

    public void ClearDressUpSaveData() => Preferences.DeleteKey(dressUpSaveKey);

    /// <summary>Saves the wallet too, so that what was paid and what it bought are never stored apart.</summary>
    public void Save()
    {
        foreach (var shelf in ShelfLedger.All)
            Preferences.SetInt(shelf.LevelKey, shelf.Level(this));
        Preferences.SetInt(nameof(goldCoin), goldCoin);
        SaveDressUpKeyList();
        SaveDataManager.Instance.Save();
    }

    public void Load()
    {
        foreach (var shelf in ShelfLedger.All)
            shelf.Level(this) = LoadLv(shelf.LevelKey);
        if (!Preferences.HasKey(nameof(goldCoin)))
            Preferences.SetInt(nameof(goldCoin), FirstGold);
        goldCoin = Math.Max(0, Preferences.GetInt(nameof(goldCoin)));
    }

    public int LoadLv(string key) => Math.Clamp(Preferences.GetInt(key), 0, ShelfLedger.TopLevel);

    void SetGold(long gold)
    {
        goldCoin = int.CreateSaturating(gold);
        UpdateValue();
        Save();
    }
}
