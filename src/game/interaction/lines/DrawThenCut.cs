namespace LittleLadle.Game.Interaction;

/// <summary>The child pulls a line from point to point with a pen, and scissors cut along each finished stretch.</summary>
public abstract class DrawThenCut : Finishing
{
    protected const float SnipSeconds = 0.5f;

    const float FirstPointSeconds = 0.1f;
    const float PutAwaySeconds = 0.5f;

    public SceneObject[] pointArray = [];

    /// <summary>For each stretch, the picture of it cut.</summary>
    public SceneObject[] displayArray = [];

    /// <summary>The rubber line from the last point reached to the pen.</summary>
    public DrawLineManager drawLineManager = null!;
    public SceneObject dragItemSlot = null!;
    public DragItem dragItem = null!;
    public SceneObject? checkPoint;

    /// <summary>Carries the scissors along a stretch.</summary>
    public SceneObject jianDaoMoveSlot = null!;
    public ViewItemDisplay? gongJuView;

    /// <summary>The points reached so far.</summary>
    public int index;

    /// <summary>How long a point keeps the pen, the scissors run, and both are away, in seconds.</summary>
    protected abstract (float Hold, float Run, float Away) Timing { get; }

    SceneObject RubberLine => drawLineManager.Owner;

    public virtual void Play()
    {
        index = 0;
        dragItem.ChangeTarget(pointArray);
        dragItem.Play();
        drawLineManager.startPos = pointArray.FirstOrDefault();
        MyUGUI.FadeImmediate(RubberLine, 0);
    }

    /// <summary>The pen has reached the next point.</summary>
    public void AddScore()
    {
        if (index >= pointArray.Length)
            return;
        int reached = index++;
        if (reached > 0)
            Cut(reached - 1);
        drawLineManager.startPos = pointArray[reached];
        dragItem.ChangeParent(pointArray[reached]);
        MyUGUI.FadeImmediate(RubberLine, 1);
    }

    public void End()
    {
        MyUGUI.FadeImmediate(RubberLine, 0);
        dragItem.ChangeParent(dragItemSlot);
        dragItem.Owner.TweenLocalPosition(Vector2.Zero, PutAwaySeconds);
        gongJuView?.Hide();
        Finish();
    }

    protected abstract void Snip();

    protected virtual void ShowPen(bool isShown) => MyUGUI.FadeImmediate(dragItem.Owner, isShown ? 1 : 0);

    protected override void OnStart()
    {
        foreach (var (i, point) in Owner.FindAllBelow<DragDrawLineItemAnim>().Index())
            point.animTime = i == 0 ? FirstPointSeconds : Timing.Hold;
        jianDaoMoveSlot.Active = false;
        foreach (var picture in displayArray.Append(RubberLine))
            MyUGUI.FadeImmediate(picture, 0);
    }

    void Cut(int stretch)
    {
        ShowScissors(true);
        jianDaoMoveSlot.Position = pointArray[stretch].Position;
        jianDaoMoveSlot.TweenPosition(pointArray[stretch + 1].Position, Timing.Run).Eased(Ease.Linear);
        Snip();
        for (float moment = SnipSeconds; moment <= Timing.Run; moment += SnipSeconds)
            this.After(moment, Snip);
        this.After(Timing.Away, () => ShowScissors(false));
        if (stretch < displayArray.Length)
            this.After(Timing.Away, () => ParticleManager.SmallSuccess(displayArray[stretch], true, true));
    }

    void ShowScissors(bool isShown)
    {
        ShowPen(!isShown);
        (RubberLine.Active, jianDaoMoveSlot.Active) = (!isShown, isShown);
    }
}
