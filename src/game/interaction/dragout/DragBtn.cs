/*
 * The base update moves the copy while the finger is down and runs the trigger check after each
 * stride, whose event leads to InTrigger and ends the copy, while a lifted finger leads through
 * LetGo to Cancel.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A pulled-out copy that the first target it touches uses up. Let go before that, it flies back and fades.</summary>
public sealed class DragBtn : DragOutCopy<DragBtn>
{
    const float ReturnSeconds = 0.5f;
    const float FadeSeconds = 0.2f;

    public MyTriggerCheck myTriggerCheck = new();

    public static List<DragBtn> ActiveDragBtns => Started;

    public override void InTrigger(Vector2 position, SceneObject target)
    {
        base.InTrigger(position, target);
        DestorySelf();
    }

    public void Cancel()
    {
        // The base update stops here, or it would call LetGo again on each frame of the flight.
        isActive = false;
        MyUGUI.SetInput(Owner, false);
        Owner.TweenPosition(defPos, ReturnSeconds).Then(() => MyUGUI.Fade(Owner, 0, FadeSeconds)?.Then(DestorySelf));
    }

    public void DestorySelf()
    {
        ActiveDragBtns.Remove(this);
        Owner.Destroy();
    }

    protected override void LetGo() => Cancel();

    protected override void LookAround() => myTriggerCheck.Check();

    protected override void OnStart()
    {
        base.OnStart();
        myTriggerCheck.InitWithGO(Owner);
        myTriggerCheck.InTriggerEvent.AddListener(InTrigger);
    }
}
