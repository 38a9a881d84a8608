namespace LittleLadle.Playtest;

/// <summary>A patch that is scrubbed with the finger until the game has had enough.</summary>
public sealed class ScrubOffer(MyTouchPad pad) : Offer("scrubs", pad.Owner)
{
    const float Radius = 0.5f;

    public override bool IsOpen => pad is { IsRunning: true, isPlaying: true };

    public override Vector2? Grip(Sight sight) => sight.GripOnClear(Subject, over: Subject.Parent!);

    public override void Gesture(Hand hand) => hand.Circle(Subject.Position, Radius, () => !IsOpen);
}
