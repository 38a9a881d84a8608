namespace LittleLadle.Game.Interaction;

/// <summary>
/// An unseen stand-in over a tool that lies in a list. A drag along the list scrolls it; one across it hands the
/// finger over to the tool.
/// </summary>
public sealed class DragItemWithScrollRect : Behaviour
{
    public const string TemplatePath = "双向拖动DragItem";

    const float LongestClickSeconds = 0.25f;
    const float LongestClickTravel = 50;

    /// <summary>The tool.</summary>
    public DragItem? activationDragItem;

    /// <summary>The list scrolls up and down, and a sideways drag frees the tool; when off, the other way round.</summary>
    public bool isPlayWhenHorizontal = true;

    /// <summary>A short tap counts as a click on the tool.</summary>
    public bool isCanClick;
    public float clickStartTime;
    public Vector2 clickStartPos;

    /// <summary>What scrolls; left empty, the content of the scroll view above.</summary>
    public SceneObject? content;

    /// <summary>Zero is the size of the tool.</summary>
    public Vector2 size;

    /// <summary>Its own, which moves it with the finger.</summary>
    public DragItem? dragItem;

    /// <summary>The travel, in world units, that decides what a drag means.</summary>
    public float moveBenchmarkValue = 1;
    public float moveX;
    public float moveY;
    public Vector2 contentLastPos;
    public Vector2 dragItemLastPos;
    public bool isPlaying;

    public void DragStart()
    {
        (isPlaying, moveX, moveY) = (true, 0, 0);
        (dragItemLastPos, contentLastPos) = (Owner.Position, content?.Position ?? default);
        if (isCanClick)
            (clickStartTime, clickStartPos) = (Clock.Time, Pointer.Position);
    }

    public void DragEnd()
    {
        // Its drag item reports a put-down for each step of going home; only the first ends the press.
        bool wasPressed = isPlaying;
        isPlaying = false;
        if (wasPressed && isCanClick && IsClick())
            activationDragItem?.ClickOneTime();
        Owner.MoveToFront();
    }

    public void BackHome() => dragItem?.BackHomeSetting(0);

    public void DragItemTestPlay()
    {
        activationDragItem?.Play();
        activationDragItem?.DragStart();
    }

    public void EditorInit()
    {
        FindContent();
        if (activationDragItem is not null)
            Owner.Position = activationDragItem.Owner.Position;
    }

    protected override void OnStart()
    {
        FindContent();
        if (size == Vector2.Zero && activationDragItem?.Owner.Rect is { } tool)
            size = tool.Size;
        Owner.GetOrAdd<UiRect>().Size = size;
        MyUGUI.FadeImmediate(Owner, 0);
        dragItem = Owner.Require<DragItem>();
        dragItem.ChildActionStartEvent.AddListener(DragStart);
        dragItem.ChildActionStopEvent.AddListener(DragEnd);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        var travel = Owner.Position - dragItemLastPos;
        (moveX, moveY) = (MathF.Abs(travel.X), MathF.Abs(travel.Y));
        int listAxis = isPlayWhenHorizontal ? 1 : 0;
        content?.Position = content.Position.WithElement(listAxis, (contentLastPos + travel)[listAxis]);
        var (along, across) = isPlayWhenHorizontal ? (moveY, moveX) : (moveX, moveY);
        if (along >= moveBenchmarkValue || across <= moveBenchmarkValue)
            return;
        BackHome();
        content?.FindAbove<UiScrollView>()?.LetGo();
        DragItemTestPlay();
    }

    bool IsClick()
    {
        float travel = Vector2.Distance(Pointer.Position, clickStartPos);
        Log.Info($"{travel}");
        return Clock.Time - clickStartTime < LongestClickSeconds && travel < LongestClickTravel;
    }

    void FindContent()
    {
        if (content is not null || Owner.FindAbove<UiScrollView>(inactiveToo: true) is not { } list)
            return;
        content = list.Content.Owner;
        (list as ScrollRectTableItem)?.moveStartEvent.AddListener(BackHome);
    }
}
