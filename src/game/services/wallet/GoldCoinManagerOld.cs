namespace LittleLadle.Game.Services;

/// <summary>A purse on a panel: stars fly into it, and it bounces as the coins land.</summary>
public sealed class GoldCoinManagerOld : Purse
{
    const int LargestShown = 9999;
    const int Stars = 3;
    const float StarsLandAt = 2;

    public SceneObject display = null!;
    public UiText coinCount = null!;
    public ViewItemDisplay displayView = null!;

    public static GoldCoinManagerOld Instance => SceneWide<GoldCoinManagerOld>.Instance;

    public void UpdateDisplay() => coinCount.ShowNumber(Math.Min(PlayerSaveDataEx.GetCoin(), LargestShown));

    public void ShowDisplay() => displayView.Show(true);

    public void HideDisplay() => displayView.Hide();

    public override void CoinAdd(int value)
    {
        ShowDisplay();
        MarkDisplayEffect2.Instance.Create(coinCount.Owner, Stars);
        // Not this purse's own call: the coins are hers even if the scene has gone by then.
        MySuperInvoke.Run(StarsLandAt, () => Change(value));
    }

    public override void CoinIsNotEnough()
    {
        MyUGUI.PunchRotation(display);
        base.CoinIsNotEnough();
    }

    public void TestAdd() => CoinAdd(1);

    protected override void OnStart() => UpdateDisplay();

    protected override void Changed()
    {
        MyUGUI.Spring(display);
        UpdateDisplay();
    }
}
