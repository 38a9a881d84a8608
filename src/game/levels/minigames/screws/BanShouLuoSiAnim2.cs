namespace LittleLadle.Game.Levels;

/// <summary>A bolt that lies loose, is stood up by the wrench, and goes in.</summary>
public sealed class BanShouLuoSiAnim2 : WrenchTarget
{
    public bool HideWhenFinish;

    protected override float HalfTurn => -180;

    protected override bool HidesAtTheEnd => HideWhenFinish;

    protected override void OnStart()
    {
        base.OnStart();
        Swap(luoSiFuShi, luoSiCeShi, 0);
    }

    protected override void OfferControl()
    {
        base.OfferControl();
        Swap(luoSiCeShi, luoSiFuShi);
    }

    protected override void ShowFinished() => Swap(luoSiCeShi, luoSiFuShi);
}
