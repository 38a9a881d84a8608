namespace LittleLadle.Game.Interaction;

/// <summary>A pulled-out copy that only says when it is picked up and let go; the receiver decides its fate.</summary>
public sealed class ScrollViewDragItem : DragOutCopy<ScrollViewDragItem>
{
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();

    public static List<ScrollViewDragItem> ActiveScrollViewDragItems => Started;

    public override void SetActive()
    {
        base.SetActive();
        Announce(dragStartMsg);
    }

    public void DragEnd()
    {
        isActive = false;
        Announce(dragEndMsg);
    }

    protected override void LetGo() => DragEnd();

    // The value is filled in here, since a copy is picked up before it has started.
    void Announce(MyMessage message)
    {
        message.value = Owner;
        message.SendMessage();
    }
}
