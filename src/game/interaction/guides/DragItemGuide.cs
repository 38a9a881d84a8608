namespace LittleLadle.Game.Interaction;

/// <summary>Makes a thing that waits to be dragged wobble every few seconds.</summary>
public sealed class DragItemGuide : IdleHint<DragItem>
{
    public override void Play() => Nudge(Owner);

    protected override bool IsWaiting(DragItem item) => item is { isActive: true, isInAction: false };
}
