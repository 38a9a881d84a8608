namespace LittleLadle.Game.Interaction;

/// <summary>A picture that the child draws line by line with one pen.</summary>
public sealed class DragDrawLineManager : Finishing
{
    const float HandOverSeconds = 0.1f;
    const float PutAwaySeconds = 0.5f;

    public DragDrawLine[] dragDrawLines = [];
    public DragItem dragItem = null!;
    public SceneObject? dragItemSlot;

    /// <summary>The line that is being drawn.</summary>
    public int index;

    public void Play()
    {
        index = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        if (++index >= dragDrawLines.Length)
        {
            // The last point is about to hand the pen back, which would undo its putting away.
            CallLater(nameof(Finish), 0);
            return;
        }
        var line = dragDrawLines[index];
        line.finEvent.AddListener1Time(PlayNext);
        line.Play();
        if (!line.IsFinish())
            this.After(HandOverSeconds, () => OfferPen(line));
    }

    public override void Finish()
    {
        dragItem.ActionStart();
        dragItem.Owner.SetParent(dragItemSlot);
        dragItem.Owner.TweenLocalPosition(Vector2.Zero, PutAwaySeconds);
        base.Finish();
    }

    protected override void OnWake() =>
        (dragDrawLines, dragItemSlot) = ([.. Owner.FindAllBelow<DragDrawLine>()], dragItem.Owner.Parent);

    void OfferPen(DragDrawLine line)
    {
        if (dragItem.isInAction)
            dragItem.DragEnd();
        dragItem.ChangeTarget(line.GetPosArray());
        dragItem.SetOnTop(true);
        dragItem.Play();
    }
}
