namespace LittleLadle.Game.Levels;

/// <summary>A screw that stands proud, and sinks in.</summary>
public sealed class Lv2ShuGuiLuoSiAnim2 : ScrewdriverTarget
{
    const float ProudScale = 1.2f;

    public bool HideWhenFinish = true;

    protected override float HalfTurn => -180;

    protected override bool HidesAtTheEnd => HideWhenFinish;

    /// <summary>Starts the turning without a tool.</summary>
    public void PlayTest() => Begin(null);

    protected override void OnStart()
    {
        base.OnStart();
        luoSiFuShi.LocalScale = new(ProudScale);
    }

    protected override void ShowFinished()
    {
        base.ShowFinished();
        luoSiFuShi.TweenScale(1, TurnSeconds);
    }
}
