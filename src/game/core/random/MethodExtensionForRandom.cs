namespace LittleLadle.Game.Core;

/// <summary>A draw that always comes out the same.</summary>
public static class MethodExtensionForRandom
{
    public static int GetValue(this Random generator) => 1;
}
