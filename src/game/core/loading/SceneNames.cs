namespace LittleLadle.Game.Core;

/// <summary>The scenes to which the way back leads, and those of the five dishes.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Map = "Map";

    /// <param name="index">0 for the first dish.</param>
    public static string Level(int index) => $"Lv{index + 1}";
}
