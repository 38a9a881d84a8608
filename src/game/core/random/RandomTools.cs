namespace LittleLadle.Game.Core;

/// <summary>Tosses a weighted coin.</summary>
public static class RandomTools
{
    public static bool GetBool(float SuccessRate) => Dice.Range(0f, 1f) < SuccessRate;
}
