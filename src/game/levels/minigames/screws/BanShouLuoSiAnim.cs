namespace LittleLadle.Game.Levels;

/// <summary>A bolt that comes out, and is then seen from the side.</summary>
public sealed class BanShouLuoSiAnim : WrenchTarget
{
    protected override float HalfTurn => 180;

    protected override void OnStart()
    {
        base.OnStart();
        Swap(luoSiCeShi, luoSiFuShi, 0);
    }

    protected override void ShowFinished() => Swap(luoSiFuShi, luoSiCeShi);
}
