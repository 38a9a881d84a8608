namespace LittleLadle.Game.Levels;

/// <summary>A screw that comes out, and is then seen from the side.</summary>
public sealed class Lv2ShuGuiLuoSiAnim : ScrewdriverTarget
{
    const float TimedSeconds = 2;

    public SceneObject luoSiCeShi = null!;

    protected override float HalfTurn => 180;

    /// <summary>The timed ending, which raises no finish.</summary>
    public void ArrowOrbitBtnEnd()
    {
        Work(TimedSeconds);
        TurnHome();
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyUGUI.FadeImmediate(luoSiCeShi, 0);
    }

    protected override void ShowFinished()
    {
        base.ShowFinished();
        luoSiDaoAnim?.Stop();
        Swap(luoSiFuShi, luoSiCeShi);
    }
}
