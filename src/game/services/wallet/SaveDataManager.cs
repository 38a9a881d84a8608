namespace LittleLadle.Game.Services;

/// <summary>The child's wallet: her gold and diamonds, which go with her from scene to scene.</summary>
public sealed partial class SaveDataManager : Resident<SaveDataManager>
{
    public int golds;
    public int diamondNum;
    public int EarnGolds;
    public int EarnDiamond;
    public int item1Num;
    public int item2Num;
    public ViewItemDisplay? goldIsNotEnoughView;
    public ViewItemDisplay? goldConfirmView;

    /// <summary>A wallet that was never saved stays as it is.</summary>
    public void Load()
    {
        if (!Preferences.HasKey(nameof(golds)))
            return;
        golds = Preferences.GetInt(nameof(golds));
        diamondNum = Math.Max(0, Preferences.GetInt(nameof(diamondNum)));
        item1Num = Preferences.GetInt(nameof(item1Num));
        item2Num = Preferences.GetInt(nameof(item2Num));
        LoadCharacters();
    }

    /// <summary>Nothing here saves by itself: whoever buys or sells saves the wallet together with the goods.</summary>
    public void Save()
    {
        Preferences.SetInt(nameof(golds), golds);
        Preferences.SetInt(nameof(diamondNum), diamondNum);
        Preferences.SetInt(nameof(item1Num), item1Num);
        Preferences.SetInt(nameof(item2Num), item2Num);
        SaveCharacters();
    }

    /// <summary>Forgets everything that the game has saved, not only the wallet.</summary>
    public void CLearData() => Preferences.DeleteAll();

    public void GoldAdd(int value) => Change(ref golds, value);

    public void GoldReduce(int value) => Change(ref golds, -value);

    public void AddGold100() => GoldAdd(100);

    public void ClearGold() => GoldReduce(golds);

    public void DiamondAdd(int value) => Change(ref diamondNum, value);

    public void DiamondReduce(int value) => Change(ref diamondNum, -value);

    public void AddDiamond100() => DiamondAdd(100);

    public void ClearDiamond() => DiamondReduce(diamondNum);

    public void EarnGoldAdd(int value) => EarnGolds += value;

    public void EarnDiamondAdd(int value) => EarnDiamond += value;

    public int GetGoldCoins() => golds;

    /// <summary>A price that would leave no gold at all is too high.</summary>
    public bool IsGoldCoinsEnough(int value) => value < golds;

    /// <summary>Refreshes those of the two labels that the scene has.</summary>
    public void UpdateGoldsValue(bool isAnim)
    {
        SceneWide<GoldCoinDisplay>.Existing?.UpdateValue(isAnim);
        SceneWide<GoldCoinDisplay2>.Existing?.UpdateValue(isAnim);
    }

    public void ShowGoldIsNotEnoughView() => goldIsNotEnoughView.IfAlive()?.Show();

    public void ShowGoldCinfirmView() => goldConfirmView.IfAlive()?.Show();

    public int GetSellingPrice(string itemName) => 0;

    public int GetPurchasePrice() => 0;

    public void GoldFinishAdd() { }

    public void GoldFinishAdd2() { }

    public void Play() { }

    protected override void MoveIn()
    {
        (renWuDatas, golds, diamondNum) = (NewCharacters(), 0, 0);
        Load();
    }

    void Change(ref int count, int by)
    {
        count = int.CreateSaturating((long)count + by);
        UpdateGoldsValue(true);
    }
}
