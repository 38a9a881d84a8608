namespace LittleLadle.Game.Interaction;

/// <summary>
/// Tells whether a press on an entry of a list goes sideways or up and down, and holds the list still along the other
/// axis, so that scrolling and pulling something out do not fight.
/// </summary>
public sealed class DragDirectionCheckBtn : Behaviour, IPressHandler
{
    const float ShortestMove = 25;
    const float LongestMove = 100;

    /// <summary>How many times longer one side of a move must be than the other to count as nearly straight.</summary>
    const float Straightness = 9;

    public readonly SceneEvent HorizontalEvent = new();
    public readonly SceneEvent VerticalEvent = new();
    public int HorizontalEventCount;
    public int VerticalEventCount;
    public bool mouseMoveCheck;
    public Vector2 mouseStartPos;
    public UiScrollView? scrollRect;

    /// <summary>The axes along which the list could scroll at the start: only they are locked and freed.</summary>
    public bool checkVertical;
    public bool checkHorizontal;

    /// <summary>When on, only a nearly level move is sideways; when off, all but a nearly upright one.</summary>
    public bool firstHorizontal = true;
    public bool StartDrag;
    public bool isPointerDown;

    public void AddHorizontalListener(Action action)
    {
        HorizontalEvent.AddListener(action);
        HorizontalEventCount++;
    }

    public void AddVerticalListener(Action action)
    {
        VerticalEvent.AddListener(action);
        VerticalEventCount++;
    }

    public void RemoveHorizontalListener(Action action)
    {
        HorizontalEvent.RemoveListener(action);
        HorizontalEventCount--;
    }

    public void RemoveVerticalListener(Action action)
    {
        VerticalEvent.RemoveListener(action);
        VerticalEventCount--;
    }

    public void ScrollRectVerticalEnable(bool value)
    {
        if (checkVertical)
            scrollRect?.Vertical = value;
    }

    public void ScrollRectHorizontalEnable(bool value)
    {
        if (checkHorizontal)
            scrollRect?.Horizontal = value;
    }

    public void CheckEnd() => mouseMoveCheck = false;

    void IPressHandler.OnPress() => (mouseMoveCheck, mouseStartPos, isPointerDown) = (true, Pointer.Position, true);

    protected override void OnStart()
    {
        scrollRect = Owner.FindAbove<UiScrollView>();
        if (scrollRect is not null)
            (checkVertical, checkHorizontal) = (scrollRect.Vertical, scrollRect.Horizontal);
    }

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld)
            LetGo();
        else if (mouseMoveCheck && isPointerDown)
            FollowWay();
    }

    /// <summary>An entry that goes in mid-drag must not leave its list locked.</summary>
    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        ScrollRectVerticalEnable(true);
        ScrollRectHorizontalEnable(true);
    }

    /// <summary>Looks at every point of the way, so that a slow frame does not make a brisk pull miss its moment.</summary>
    void FollowWay()
    {
        for (int i = 0; i < Pointer.Way.Count && mouseMoveCheck; i++)
        {
            var move = Vector2.Abs(Pointer.Way[i] - mouseStartPos);
            if (MathF.Max(move.X, move.Y) >= ShortestMove && move.Length() <= LongestMove)
                Classify(move);
        }
    }

    void Classify(Vector2 move)
    {
        mouseMoveCheck = false;
        if (firstHorizontal ? move.X > Straightness * move.Y : Straightness * move.X > move.Y)
        {
            Log.Info("左右");
            HorizontalEvent.Raise();
            ScrollRectVerticalEnable(false);
        }
        else if (move.X < move.Y)
        {
            Log.Info("上下");
            VerticalEvent.Raise();
            ScrollRectHorizontalEnable(false);
        }
    }
}
