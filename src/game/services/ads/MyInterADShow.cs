namespace LittleLadle.Game.Services;

/// <summary>Asks for an interstitial as soon as its scene is there.</summary>
public sealed class MyInterADShow : Behaviour
{
    public bool IsAutoShowGGInter;
    public bool IsAutoShowCBInter;

    public void ShowAD()
    {
        if (IsAutoShowGGInter)
            MyADManager.Instance?.ShowAdmobInterstitial();
        else if (IsAutoShowCBInter)
            MyADManager.Instance?.ShowChartBoostInterstitial();
    }

    protected override void OnWake() => ShowAD();
}
