/*
 * Supplies the wallet's diamondNum as the count that CoinLabel shows.
 */
namespace LittleLadle.Game.Services;

/// <summary>The diamond label.</summary>
public sealed class GoldCoinDisplay2 : CoinLabel<GoldCoinDisplay2>
{
    protected override int Count => SaveDataManager.Instance.diamondNum;
}
