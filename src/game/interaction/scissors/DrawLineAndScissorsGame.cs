namespace LittleLadle.Game.Interaction;

/// <summary>The child leads scissors over a chain of points; at the last one they cut along all of it.</summary>
public sealed class DrawLineAndScissorsGame : Finishing
{
    const float SnipSeconds = 0.5f;

    public SceneObject pointParent = null!;
    public DragItem? jianDaoDragItem;

    /// <summary>The first and the last child of <see cref="pointParent"/>, when it has two.</summary>
    public SceneObject? startPos;
    public SceneObject? endPos;

    /// <summary>Carries the scissors that run along the chain.</summary>
    public SceneObject jianDaoMoveSlot = null!;
    public JianDaoCtrl? jianDaoCtrl;

    /// <summary>The seconds of the run. At 0 there is a single snip in its place.</summary>
    public float animTime = 2;

    public void Play()
    {
        if (jianDaoDragItem.IsAlive())
            Play(jianDaoDragItem);
        else
            Log.Error("jianDao is null");
    }

    public void Play(DragItem scissors)
    {
        jianDaoDragItem = scissors;
        scissors.ChangeTarget(pointParent.Children);
        scissors.Play();
        if (scissors.isActive)
            ShowChain();
        else
            scissors.ChildActionStartEvent.AddListener1Time(ShowChain);
        startPos?.FindBelow<UIScaleAnim>()?.Play();
    }

    /// <summary>The scissors have reached the last point.</summary>
    public void DragEnd()
    {
        if (animTime <= 0 || !startPos.IsAlive() || !endPos.IsAlive())
        {
            ParticleManager.SmallSuccess(Owner);
            MyPlaySound.Play("剪子");
            Finish();
            return;
        }
        ShowRunningScissors(true);
        jianDaoMoveSlot.Position = startPos.Position;
        jianDaoMoveSlot.TweenPosition(endPos.Position, animTime).Eased(Ease.Linear);
        for (int i = 0; i < MathF.Round(animTime / SnipSeconds); i++)
            this.After(i * SnipSeconds, () => jianDaoCtrl?.AnimPlay());
        this.After(animTime, () => ShowRunningScissors(false));
        this.After(animTime, Finish);
    }

    protected override void OnWake()
    {
        MyUGUI.FadeImmediate(jianDaoMoveSlot, 0);
        if (pointParent.Children is [var first, .., var last])
            (startPos, endPos) = (first, last);
        else
            Log.Info("节点数量太少");
        endPos?.Get<DragItemAnimLauncher>()?.finEvent.ChangeListener(DragEnd);
    }

    void ShowChain() => Owner.Get<ViewItemDisplay>()?.Show(true);

    void ShowRunningScissors(bool isShown)
    {
        GameObjectTools.SetActive(jianDaoDragItem, !isShown);
        MyUGUI.FadeImmediate(jianDaoMoveSlot, isShown ? 1 : 0);
    }
}
