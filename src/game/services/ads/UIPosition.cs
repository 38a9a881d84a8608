namespace LittleLadle.Game.Services;

/// <summary>The edge of the screen at which the banner lies.</summary>
public enum UIPosition
{
    Top,
    Bottom,
}
