namespace LittleLadle.Game.Interaction;

/// <summary>Makes the drag item on its object a brush: where the child moves its tip over the picture, it paints.</summary>
public sealed class BrushDragItem : Finishing
{
    /// <summary>The picture, which sets this when it is played.</summary>
    public ImageChange3? imageChange;

    /// <summary>The tip; when empty, the tool itself.</summary>
    public SceneObject? checkPoint;

    /// <summary>The tip is over the picture.</summary>
    public bool inTrigger = true;
    public bool isDraging;
    public float lastCheckTime;

    /// <summary>Seconds between strokes.</summary>
    public float checkInterval = 0.1f;
    public Vector2 lastPos;

    Vector2 Tip => (checkPoint.IfAlive() ?? Owner).Position;

    public void Play() { }

    /// <summary>One stroke, from where the last one ended to the tip.</summary>
    public void DrawLine()
    {
        imageChange.IfAlive()?.DisplayOriginColor(lastPos, Tip);
        lastPos = Tip;
    }

    public void ChangeImage(SceneObject picture)
    {
        imageChange = picture.Get<ImageChange3>();
        Owner.Get<DragItem>()?.ChangeTarget(picture);
    }

    public void ChangeImageTest()
    {
        if (imageChange.IsAlive())
            ChangeImage(imageChange.Owner);
    }

    protected override void OnStart()
    {
        checkPoint ??= Owner;
        var (detector, tool) = (Owner.Require<ItemActionTrigger3>(), Owner.Require<DragItem>());
        detector.InTriggerEvent.AddListener((_, _) => inTrigger = true);
        detector.OutTriggerEvent.AddListener(LeavePicture);
        tool.ChildActionStartEvent.AddListener(() => (isDraging, lastPos) = (true, Tip));
        tool.ChildActionStopEvent.AddListener(() => isDraging = false);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time <= lastCheckTime + checkInterval)
            return;
        if (isDraging && inTrigger)
            DrawLine();
        (lastCheckTime, lastPos) = (Clock.Time, Tip);
    }

    void LeavePicture()
    {
        if (inTrigger)
            DrawLine();
        inTrigger = false;
    }
}
