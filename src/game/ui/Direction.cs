namespace LittleLadle.Game.Ui;

/// <summary>A side of the screen, or a way to go on it.</summary>
public enum Direction
{
    Left,
    Right,
    Up,
    Down,
    Null,
}
