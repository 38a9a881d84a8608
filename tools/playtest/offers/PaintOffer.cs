namespace LittleLadle.Playtest;

/// <summary>A part of a picture to fill with the colour that she has chosen, if she likes or the hand shows it.</summary>
public sealed class PaintOffer(YouQiItem part, Sight sight) : Offer("paints", part.Owner)
{
    const float DabSeconds = 0.3f;

    public override bool IsOpen =>
        part.IsRunning && World.FindFirst<YouQiTongGame>() is { isPlaying: true, colorSelected: true };

    public override Appeal Appeal => sight.HasHintAt(Subject) ? Appeal.WayOn : Appeal.Optional;

    public override void Gesture(Hand hand) => hand.Hold(DabSeconds);
}
