/*
 * Changes the stored coins through Purse and mirrors them in coinCount, which is read again at the
 * start and after each change.
 */
namespace LittleLadle.Game.Services;

/// <summary>An unseen purse.</summary>
public sealed class GoldCoinManager : Purse
{
    public int coinCount;

    public static GoldCoinManager Instance => SceneWide<GoldCoinManager>.ExistingOrFromTemplate;

    public override void CoinAdd(int value) => Change(value);

    public void TestAdd() => CoinAdd(10);

    protected override void OnStart() => Changed();

    protected override void Changed() => coinCount = PlayerSaveDataEx.GetCoin();
}
