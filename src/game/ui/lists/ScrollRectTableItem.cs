namespace LittleLadle.Game.Ui;

/// <summary>A page of a <see cref="ScrollRectTable"/>. Pulled far enough sideways, it turns.</summary>
public sealed class ScrollRectTableItem : UiScrollView
{
    /// <summary>The pull that turns a page is the screen's width divided by this.</summary>
    const int PullsPerScreen = 8;
    const float LockoutSeconds = 1;

    public ScrollRectTable? scrollRectTable;

    /// <summary>Raised whenever a pull asks for a turn, even where there is no page to turn to.</summary>
    public readonly SceneEvent moveStartEvent = new();
    public bool isMoving;
    public Vector2 lastValue;

    public void SaveValue(Vector2 value)
    {
        lastValue = value;
        DragCheck();
    }

    public void DragCheck()
    {
        if (scrollRectTable is not { canDragMove: true })
            return;
        int threshold = (int)Screen.Size.X / PullsPerScreen;
        var offset = Content.Owner.AnchoredPosition - Content.SizeDelta * Content.Pivot;
        if (MathF.Abs(offset.Y) > threshold)
            Log.Info(offset.Y > 0 ? "Up" : "Down");
        if (offset.X > threshold)
            MoveRight();
        else if (offset.X < -threshold)
            MoveLeft();
    }

    public void MoveRight() => Turn("Right", table => table.MoveRight());

    public void MoveLeft() => Turn("Left", table => table.MoveLeft());

    public void MoveStart()
    {
        isMoving = true;
        CallLater(nameof(MoveEnd), LockoutSeconds);
        moveStartEvent.Raise();
    }

    public void MoveEnd() => isMoving = false;

    protected override void OnStart()
    {
        scrollRectTable = Owner.FindAbove<ScrollRectTable>();
        ValueChanged.AddListener(SaveValue);
    }

    void Turn(string direction, Action<ScrollRectTable> turn)
    {
        if (isMoving || scrollRectTable is null)
            return;
        Log.Info(direction);
        turn(scrollRectTable);
        MoveStart();
    }
}
