namespace LittleLadle.Game.Levels;

/// <summary>A bolt for a wrench, which swings to and fro on it. It raises no finish: follow the tool's.</summary>
public abstract class WrenchTarget : ScrewTarget
{
    const float Swing = 25;

    /// <summary>The bolt from the side.</summary>
    public SceneObject luoSiCeShi = null!;

    /// <summary>Swings the wrench, which sits in the slot below it.</summary>
    public SceneObject dragItemRotateSlot = null!;
    public SceneObject dragItemSlot = null!;

    protected override SceneObject ToolSlot => dragItemSlot;

    /// <summary>The timed ending.</summary>
    public void ArrowOrbitBtnEnd() => TurnHome();

    protected override void Work(float seconds)
    {
        dragItemRotateSlot.TweenLocalAngle(Swing, seconds / 4);
        dragItemRotateSlot.TweenLocalAngle(-Swing, seconds / 2).Delayed(seconds / 4);
        dragItemRotateSlot.TweenLocalAngle(0, seconds / 4).Delayed(3 * seconds / 4);
    }

    protected override void Leave()
    {
        base.Leave();
        MyPlaySound.Play("daojuchuxian");
    }
}
