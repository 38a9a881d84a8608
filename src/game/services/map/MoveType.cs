namespace LittleLadle.Game.Services;

/// <summary>How the player's mark gets to the chosen place: along the road, or by vanishing and dropping in.</summary>
public enum MoveType
{
    Move,
    Fade,
}
