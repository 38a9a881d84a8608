namespace LittleLadle.Game.Levels;

/// <summary>Loose wires, each of which the child draws to the terminal that belongs to it.</summary>
public sealed class DianXianGame : Finishing
{
    const float GuideStartsAt = 1;
    const float LeavesAt = 1.2f;
    const float SecondsBetweenCrackles = 0.5f;
    const string GuideKey = "DianXianGuideStart";
    const string SoundKey = "DianXianDragSound";

    /// <summary>The wires' ends. Each is named like its terminal, and its parent is where the wire begins.</summary>
    public List<DragItem> dragItems = [];

    /// <summary>The terminals.</summary>
    public List<SceneObject> jieXianZhuArray = [];

    /// <summary>Of the line, for each wire.</summary>
    public List<Rgba> colors = [];

    /// <summary>For each terminal, its picture before it is connected, and after.</summary>
    public List<SceneObject> beforeDianXianArray = [];
    public List<SceneObject> afterDianXianArray = [];
    public DrawLineManager drawLineManager = null!;
    public SceneObject? guidePos1;
    public SceneObject? guidePos2;

    /// <summary>Repeats while a wire is held; may be empty.</summary>
    public string dragSoundName = "电流";
    public int score;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Init()
    {
        foreach (var (i, end) in dragItems.Index())
        {
            end.ChangeTarget(jieXianZhuArray);
            end.ChildActionStartEvent.AddListener(() => ShowLine(end.Owner, i));
            end.ChildActionStartEvent.AddListener(DragStartAction);
            end.finEvent.AddListener(DragItemEnd);
            end.finEvent.AddListener(DragEndAction);
            end.ChildActionStopEvent.AddListener(DragEndAction);

            var terminal = jieXianZhuArray[i].GetOrAdd<JieXianZhuAnim>();
            terminal.dragLine = drawLineManager;
            (terminal.beforeXian, terminal.afterXian) = (beforeDianXianArray[i], afterDianXianArray[i]);
            MyUGUI.FadeImmediate(terminal.afterXian, 0);
        }
        if (dragItems is [{ Owner: var first }, ..])
            (guidePos1, guidePos2) = (first.Parent, jieXianZhuArray.Find(terminal => terminal.Name == first.Name));
    }

    public void Play()
    {
        View.Show();
        dragItems.ForEach(static end => end.Play());
        CallLater(nameof(GuideStart), GuideStartsAt);
    }

    public void ShowLine(SceneObject dragItemTran, int index)
    {
        (drawLineManager.startPos, drawLineManager.endPos) = (dragItemTran.Parent, dragItemTran);
        drawLineManager.image.Tint = colors[index];
        drawLineManager.Show();
    }

    public void DragStartAction() => SoundStart();

    public void DragEndAction() => SoundEnd();

    public void SoundStart()
    {
        if (dragSoundName != "")
            LoopExec.Add(() => MyPlaySound.Play(dragSoundName), SecondsBetweenCrackles, SoundKey);
    }

    public void SoundEnd() => LoopExec.Remove(SoundKey);

    public void DragItemEnd()
    {
        GuideEnd();
        if (++score >= dragItems.Count)
            Finish();
    }

    public void GuideStart()
    {
        if (guidePos1 is not null && guidePos2 is not null)
            Guide.Instance?.CreateAtLoop(guidePos1, guidePos2, GuideKey);
    }

    /// <summary>Also keeps a hint that has not yet begun from coming.</summary>
    public void GuideEnd()
    {
        CancelCalls(nameof(GuideStart));
        Guide.Instance?.Cancel(GuideKey);
    }

    public override void Finish()
    {
        ParticleManager.Cheer();
        base.Finish();
        this.After(LeavesAt, View.Hide);
    }

    protected override void OnStart() => Init();
}
