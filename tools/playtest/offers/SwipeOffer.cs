namespace LittleLadle.Playtest;

/// <summary>A row of arrows to sweep with the bare finger.</summary>
public sealed class SwipeOffer(ArrowOrbitBtn swipe) : Offer("swipes", swipe.Owner)
{
    const float Speed = 7;

    public override bool IsOpen => swipe.IsOffered && swipe.TouchTarget is null;

    public override Vector2? Grip(Sight sight) => sight.GripOnBlinking(swipe.btns[0], within: Subject);

    public override void Gesture(Hand hand) =>
        hand.Trace(swipe.btns.Select(arrow => arrow.Position + hand.Wobble(10)), Speed);
}
