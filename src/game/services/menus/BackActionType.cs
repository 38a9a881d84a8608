namespace LittleLadle.Game.Services;

/// <summary>Where the back key leads from a scene.</summary>
public enum BackActionType
{
    ExitGame,
    BackToMap,
    BackToStart,
}
