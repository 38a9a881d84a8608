/*
 * Hides the real tool while a picture with frames does the turning, then swaps them back.
 * OfferControl makes the swap once the tool has settled in the slot, Work runs the frames for each
 * turn, and ShowFinished restores the tool before Leave hands it back.
 */
namespace LittleLadle.Game.Levels;

/// <summary>A screw for a screwdriver, for which a picture of the working tool stands in.</summary>
public abstract class ScrewdriverTarget : ScrewTarget
{
    public SceneObject slot = null!;

    /// <summary>The working tool, and its frames.</summary>
    public SceneObject luoSiDao = null!;
    public UIFrameAnim? luoSiDaoAnim;

    protected override SceneObject ToolSlot => slot;

    protected override void OnStart()
    {
        // The base call hooks up the turning control; without it, circling would do nothing.
        base.OnStart();
        MyUGUI.FadeImmediate(luoSiFuShi, 1);
        MyUGUI.FadeImmediate(luoSiDao, 0);
    }

    protected override void OfferControl()
    {
        base.OfferControl();
        MyUGUI.ToTop(rotatingTouchControl.Owner);
        MyUGUI.ToTop(luoSiDaoAnim?.Owner);
        ShowWorking(true);
    }

    protected override void Work(float seconds)
    {
        luoSiDaoAnim?.Play();
        this.After(seconds, () => luoSiDaoAnim?.Stop());
    }

    protected override void ShowFinished() => ShowWorking(false);

    /// <summary>
    /// Reached only when the control completes the turning, since TurnHome schedules no report.
    /// </summary>
    protected override void Report() => Finish();

    protected override void Leave()
    {
        base.Leave();
        if (HidesAtTheEnd)
            MyPlaySound.Play("daojuchuxian");
    }

    void ShowWorking(bool isWorking)
    {
        MyUGUI.FadeImmediate(target, isWorking ? 0 : 1);
        MyUGUI.FadeImmediate(luoSiDao, isWorking ? 1 : 0);
    }
}
