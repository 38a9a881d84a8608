namespace LittleLadle.Game.Interaction;

/// <summary>Goods vanish as the hand takes them. The scene says when to look whether any are left.</summary>
public sealed class ItemDrag2Nothing : ClearingGame;
