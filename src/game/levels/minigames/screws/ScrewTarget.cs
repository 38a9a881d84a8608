namespace LittleLadle.Game.Levels;

/// <summary>A screw or a bolt: the tool snaps onto it, and the child's circling turns it home, half a turn at a time.</summary>
public abstract class ScrewTarget : DragItemAnimLauncher
{
    protected const float TurnSeconds = 0.5f;

    const int TimedTurns = 4;
    const float HandBackDelay = 0.1f;
    const string Squeak = "转螺丝";

    /// <summary>The screw from above, which turns.</summary>
    public SceneObject luoSiFuShi = null!;
    public RotatingTouchControl rotatingTouchControl = null!;

    /// <summary>The tool.</summary>
    public SceneObject? target;

    bool isHome;

    protected abstract SceneObject ToolSlot { get; }

    /// <summary>Degrees for each turn.</summary>
    protected abstract float HalfTurn { get; }

    protected virtual bool HidesAtTheEnd => true;

    public sealed override void AnimPlay(SceneObject targetGO) => Begin(targetGO);

    /// <summary>Hears the control's progress.</summary>
    public void HandleQuellitAction(float value)
    {
        if (isHome)
            return;
        if (value >= 1)
            Complete();
        else if (LimitExec.IsUsable(nameof(HandleQuellitAction), TurnSeconds, this))
        {
            MyUGUI.RotateAdd(luoSiFuShi, new(0, 0, HalfTurn), TurnSeconds);
            MyPlaySound.Play(Squeak);
            Work(TurnSeconds);
        }
    }

    protected override void OnStart()
    {
        MyUGUI.DisplayTran(rotatingTouchControl.Owner, false);
        rotatingTouchControl.ValueChangeEvent.AddListener(HandleQuellitAction);
    }

    protected void Begin(SceneObject? tool)
    {
        target = tool;
        if (tool is not null)
            TakeInto(tool, ToolSlot);
        this.After(TakeSeconds, OfferControl);
    }

    protected virtual void OfferControl() => rotatingTouchControl.Play();

    /// <summary>The tool's own movement during a turn.</summary>
    protected abstract void Work(float seconds);

    protected abstract void ShowFinished();

    /// <summary>Whether, and how, the end by the control is reported.</summary>
    protected virtual void Report() { }

    /// <summary>Turns it home by itself, for a scene in which a swipe stands for the whole job.</summary>
    protected void TurnHome()
    {
        const float Seconds = TimedTurns * TurnSeconds;
        isHome = true;
        MyUGUI.Rotate(luoSiFuShi, new(0, 0, TimedTurns * 180), Seconds);
        for (int i = 0; i < TimedTurns; i++)
            MyPlaySound.Play(Squeak, i * TurnSeconds);
        this.After(Seconds, ShowFinished);
        LeaveAfter(Seconds + HandBackDelay);
    }

    /// <summary>Fades from one view of the screw to the other.</summary>
    protected static void Swap(SceneObject from, SceneObject to, float seconds = TurnSeconds)
    {
        MyUGUI.FadeWithRay(from, 0, seconds);
        MyUGUI.FadeWithRay(to, 1, seconds);
    }

    protected virtual void Leave()
    {
        HandBack(target);
        if (HidesAtTheEnd)
            Owner.Get<ViewItemDisplay>()?.Hide();
    }

    void LeaveAfter(float seconds) => EndAfter(seconds, target ?? Owner, _ => Leave());

    void Complete()
    {
        isHome = true;
        ShowFinished();
        ParticleManager.SmallSuccess(Owner);
        MyPlaySound.SmallSuccess();
        LeaveAfter(HandBackDelay);
        this.After(HandBackDelay, Report);
    }
}
