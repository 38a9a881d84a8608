namespace LittleLadle.Game.Ui;

/// <summary>The ready-made ways in which one item comes and goes.</summary>
public enum DisplayAnimType
{
    /// <summary>From and to the left.</summary>
    Move = 0,

    /// <summary>The same, with a flip.</summary>
    Move2 = 1,
    MoveUp = 2,
    MoveDown = 3,
    MoveRight = 4,
    Fade = 5,
    FadeFast = 6,
    Scale = 7,

    /// <summary>The records that the scene wrote for it.</summary>
    DIY = 99,
}
