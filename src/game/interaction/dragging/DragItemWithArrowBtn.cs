namespace LittleLadle.Game.Interaction;

/// <summary>A knife or a brush that shows a row of arrows while it is held, and is drawn along them.</summary>
public class DragItemWithArrowBtn : DragItem
{
    const float ArrowsFadeSeconds = 0.2f;

    /// <summary>The point that sweeps the arrows, beside the finger.</summary>
    public SceneObject? checkPoint;
    public ArrowOrbitBtn? btn;

    SceneObject? Arrows => btn.IfAlive()?.Owner;

    public void ChangeArrowBtn(ArrowOrbitBtn? btnNew)
    {
        btn = btnNew;
        if (checkPoint.IsAlive())
            btn.IfAlive()?.ChangeTouchTarget(checkPoint);
        if (isActive && isPickUp)
            ShowArrows();
    }

    /// <summary>Offers it for one stroke along these arrows.</summary>
    public void PlayAlong(ArrowOrbitBtn stroke)
    {
        ChangeArrowBtn(stroke);
        Play();
    }

    public override void DragStart()
    {
        base.DragStart();
        ShowArrows();
    }

    public override void BackHomeSetting(float duration)
    {
        base.BackHomeSetting(duration);
        MyUGUI.FadeWithRay(Arrows, 0, ArrowsFadeSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyUGUI.FadeWithRay(Arrows, 0, 0);
    }

    void ShowArrows()
    {
        // A fade-out that is still running would hide them again.
        Arrows?.Get<OpacityGroup>()?.CompleteTweens();
        MyUGUI.FadeWithRay(Arrows, 1, 0);
    }
}
