namespace LittleLadle.Game.Levels;

/// <summary>The name of a tasting step, which has nothing to do: the shared finale does the tasting.</summary>
public sealed class Lv1_5ShiYongGame : Behaviour;
