namespace LittleLadle.Playtest;

/// <summary>A bowl to stir: she goes round and round in it until it is mixed.</summary>
public sealed class StirOffer(RotatingTouchControl control) : Offer("stirs", control.Owner)
{
    /// <summary>Of the area's shorter side.</summary>
    const float Radius = 0.22f;

    public override bool IsOpen =>
        control is { IsRunning: true, isFinish: false } && Subject.Get<OpacityGroup>()?.TakesInput != false;

    public override void Gesture(Hand hand)
    {
        var size = Subject.Rect!.WorldBounds.Size;
        hand.Circle(Subject.Position + hand.Wobble(20), Radius * MathF.Min(size.X, size.Y), () => !IsOpen);
    }
}
