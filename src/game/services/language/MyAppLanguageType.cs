namespace LittleLadle.Game.Services;

/// <summary>The language of the game, as it is stored.</summary>
public enum MyAppLanguageType
{
    Null = -1,
    English = 0,
    Chinese = 1,
}
