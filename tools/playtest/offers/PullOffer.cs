namespace LittleLadle.Playtest;

/// <summary>Something to pull down, the way that the hand shows.</summary>
public sealed class PullOffer(ArrowOrbitBtn2 pull) : Offer("pulls", pull.Owner)
{
    public override bool IsOpen => pull.IsRunning && pull.Owner.Get<ViewItemDisplay>() is null or { isShowing: true };

    public override void Gesture(Hand hand) =>
        hand.MoveTo(hand.Position + pull.endPos.Position - pull.startPos.Position);
}
