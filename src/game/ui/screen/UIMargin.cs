namespace LittleLadle.Game.Ui;

/// <summary>Moves a button away from one edge of a screen with a notch.</summary>
public sealed class UIMargin : Behaviour
{
    const float TopMargin = 25;

    /// <summary>The edge to keep away from.</summary>
    public Direction direction = Direction.Up;

    public bool IsBangScreen() => Notch.IsThere;

    protected override void OnStart()
    {
        if (!IsBangScreen())
            return;
        Owner.AnchoredPosition += direction switch
        {
            Direction.Left => new(Notch.Band, 0),
            Direction.Right => new(-Notch.Band, 0),
            Direction.Up => new(0, -TopMargin),
            Direction.Down => new(0, Notch.Band),
            _ => Vector2.Zero,
        };
    }
}
