namespace LittleLadle.Playtest;

/// <summary>Something that is falling, to tap before it lands.</summary>
public sealed class CatchOffer(DropClickItem item) : Offer("catches", item.Owner)
{
    public override bool IsOpen => item.IsRunning && item.Owner.HasTweens();

    public override bool IsFleeting => true;

    public override void Take(Hand hand, Vector2 grip) => hand.Tap(grip);
}
