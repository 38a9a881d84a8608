namespace LittleLadle.Game.Ui;

/// <summary>The slow stars that fly into the coin counter.</summary>
public sealed class MarkDisplayEffect2 : FlyingStars<MarkDisplayEffect2>
{
    protected override (float Pop, float Departure, float Flight) Pace => (0.3f, 0.8f, 1.5f);
}
