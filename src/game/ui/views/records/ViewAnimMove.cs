namespace LittleLadle.Game.Ui;

/// <summary>How an item slides.</summary>
public sealed record ViewAnimMove : ViewAnimPart
{
    public ViewAnimDirection moveDirection;
    public Vector2 customPosition;
}
