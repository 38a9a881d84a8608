/*
 * Numbers the parts of a day in rising order, because the hub compares them with < and <=.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The values of <see cref="SupermarketGameManager.currentPartIndex"/>.</summary>
public static class DayPart
{
    public const int NotBegun = -1;
    public const int Cleaning = 0;
    public const int Open = 2;
    public const int Summary = 3;
    public const int Over = 4;
}
