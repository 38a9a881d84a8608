/*
 * Points the hand at its own object in each waiting frame, as Hint skips the nudge timer. The
 * trail laid by PointAt lasts one frame, so these repeated calls keep it visible.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Keeps the hand on a thing that waits to be dragged, and has its targets hinted at once it is held.</summary>
public sealed class DragItemGuide2 : IdleHint<DragItem>
{
    public bool ShowGuide = true;
    public bool ShowGuideSelf = true;
    public bool guideTypeIsHand = true;

    ItemActionTrigger? itemActionTrigger;

    public override void Play()
    {
        if (itemActionTrigger.IsAlive() && itemActionTrigger.targetTrans is [])
            return;
        // Matches two or more buttons: with three, the trail runs to the first, then straight on
        // to the third.
        if (dragItem is DragItemWithArrowBtn { btn.btns: [var first, .., var last] })
            PointAt(Owner, first, last);
        else
            PointAt(Owner, ShowGuide ? itemActionTrigger.IfAlive()?.HintedTarget : null);
    }

    protected override bool IsWaiting(DragItem item) => item is { isActive: true, isInAction: false };

    protected override void Hint()
    {
        if (ShowGuideSelf)
            Play();
    }

    protected override void OnStart()
    {
        base.OnStart();
        itemActionTrigger = dragItem?.Owner.FindBelow<ItemActionTrigger>();
        // Copied once, so a later change of ShowGuide affects only the trail in Play.
        itemActionTrigger?.isShowGuide = ShowGuide;
        itemActionTrigger?.guideTypeIsHand = guideTypeIsHand;
    }
}
