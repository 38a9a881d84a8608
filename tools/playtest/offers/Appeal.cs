namespace LittleLadle.Playtest;

/// <summary>How strongly something on the screen asks to be done.</summary>
public enum Appeal
{
    /// <summary>What the game is waiting for.</summary>
    Work,

    /// <summary>What leads on once the work is done.</summary>
    WayOn,

    /// <summary>Only when a journey asks for it.</summary>
    Optional,
}
