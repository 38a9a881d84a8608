namespace LittleLadle.Playtest;

/// <summary>A brush that she may take whenever she likes, to zigzag over its picture.</summary>
public sealed class BrushOffer(DragItem tool, BrushDragItem brush, Sight sight) : Offer("paints with", tool.Owner)
{
    const float Speed = 6;

    static readonly Vector2[] Zigzag = [new(0.05f, 0.8f), new(0.95f, 0.7f), new(0.05f, 0.4f), new(0.95f, 0.2f)];

    public override bool IsOpen => tool.IsRunning && tool.IsReady && brush.imageChange.IsAlive();

    public override Appeal Appeal => sight.HasHintAt(Subject) ? Appeal.WayOn : Appeal.Optional;

    public override void Gesture(Hand hand) =>
        hand.Trace(Zigzag.Select(brush.imageChange!.Owner.Rect!.WorldBounds.At), Speed);
}
