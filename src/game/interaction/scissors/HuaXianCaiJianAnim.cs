namespace LittleLadle.Game.Interaction;

/// <summary>
/// One guided cut: the tool is brought to the start of a line, and the child follows that to its end without letting go.
/// </summary>
public sealed class HuaXianCaiJianAnim : DragItemAnimLauncher
{
    const float ParkSeconds = 0.01f;

    /// <summary>How long the finger may slip off before the cut is given up.</summary>
    const float SlipSeconds = 0.25f;

    /// <summary>Where the tool is parked during the cut.</summary>
    public SceneObject slot = null!;

    /// <summary>What the finger drags along the line instead; its <see cref="DragItemTrigger1Time"/> aims at the end.</summary>
    public DragItem dragItem2 = null!;

    /// <summary>The tool that has arrived.</summary>
    public SceneObject? target;

    /// <summary>From the cut's success until the tool is handed back.</summary>
    public float animTime = 1;
    public SceneObject line = null!;
    public SceneObject displayImg = null!;

    /// <summary>Raised at the cut's success.</summary>
    public readonly SceneEvent animEvent = new();
    public float mouseButtonUpTime;
    public bool isPlaying;
    public bool isFinish;

    public override void AnimPlay(SceneObject targetGO)
    {
        MyUGUI.FadeImmediate(line, 1);
        target = targetGO;
        TakeInto(targetGO, slot, seconds: ParkSeconds);
        this.After(ParkSeconds, BeginCut);
    }

    public void AnimFinish()
    {
        isPlaying = false;
        MyUGUI.FadeImmediate(displayImg, 1);
        MyUGUI.FadeImmediate(line, 0);
        MyUGUI.FadeImmediate(slot, 0);
        animEvent.Raise();
        if (target is not null)
            EndAfter(animTime, target, HandBack);
        this.After(animTime, Finish);
    }

    /// <summary>Sends the tool home with this cut as its next target.</summary>
    public void AnimCancel()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        MyUGUI.FadeImmediate(line, 0);
        MyUGUI.SetInput(target, true);
        if (target?.Get<DragItem>() is { } tool)
        {
            tool.ChangeTarget(tool.targetTrans.Where(other => other != Owner).Prepend(Owner));
            tool.BackHome();
        }
        dragItem2.BackHomeImmediate();
        MyUGUI.SetInput(dragItem2.Owner, false);
    }

    protected override void OnStart()
    {
        dragItem2.Owner.Require<DragItemTrigger1Time>().triggerEvent.AddListener(AnimFinish);
        MyUGUI.FadeImmediate(line, 0);
        MyUGUI.FadeImmediate(displayImg, 0);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || isFinish)
            return;
        if (Pointer.WentUp)
            mouseButtonUpTime = Clock.Time;
        if (!Pointer.IsHeld && Clock.Time > mouseButtonUpTime + SlipSeconds)
            AnimCancel();
    }

    void BeginCut()
    {
        isPlaying = true;
        dragItem2.Play();
        dragItem2.DragStart();
    }
}
