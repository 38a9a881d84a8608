namespace LittleLadle.Game.Services;

/// <summary>The choice on a language button. Its numbers are not those that are stored.</summary>
public enum MyLanguageType
{
    Chinese,
    English,
}
