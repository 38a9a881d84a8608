namespace LittleLadle.Game.Interaction;

/// <summary>Every few seconds, points at a control that waits to be pulled along.</summary>
public sealed class DragFloatGuide : IdleHint<DragWithFloatValue2>
{
    const float PointsAfter = 1.5f;

    public override void Play() => PointAt(dragItem?.UI);

    protected override bool IsWaiting(DragWithFloatValue2 control) => control.isPlaying;

    protected override void Hint()
    {
        if (IsNudgeDue())
            this.After(PointsAfter, Play);
    }

    protected override void OnStart()
    {
        base.OnStart();
        dragItem?.DragItem?.FindBelow<FollowMouse>()?.isShowGuide = true;
    }
}
