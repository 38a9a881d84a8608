namespace LittleLadle.Playtest;

/// <summary>How much a child does besides what the game asks of her.</summary>
public enum Mischief
{
    None,

    /// <summary>Random taps, double taps, wild drags and early releases, but no leaving the scene.</summary>
    Mashing,

    /// <summary>Also the menu, Escape, resizing and minimising.</summary>
    Wild,
}
