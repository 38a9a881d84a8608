namespace LittleLadle.Game.Ui;

/// <summary>How an item grows or shrinks.</summary>
public sealed record ViewAnimScale : ViewAnimPart
{
    public Vector2 scale;
}
