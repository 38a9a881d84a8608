namespace LittleLadle.Game.Services;

/// <summary>The gold label.</summary>
public sealed class GoldCoinDisplay : CoinLabel<GoldCoinDisplay>
{
    /// <summary>Shows the gold that restocking and clothes are paid with, rather than the wallet's.</summary>
    public bool showsSupermarketGold;

    protected override int Count =>
        showsSupermarketGold ? SupermarketGameManager.Instance.goldCoin : SaveDataManager.Instance.golds;
}
