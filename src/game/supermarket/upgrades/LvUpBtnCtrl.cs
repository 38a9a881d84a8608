namespace LittleLadle.Game.Supermarket;

/// <summary>The price in diamonds on a shelf's upgrade button.</summary>
public sealed class LvUpBtnCtrl : Finishing
{
    public UiText spendGoldCoinTxt = null!;

    public void SetSpendGoldConin(int value) => spendGoldCoinTxt.ShowNumber(value);
}
