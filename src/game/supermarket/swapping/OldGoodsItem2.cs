namespace LittleLadle.Game.Supermarket;

/// <summary>Stale goods with an outline, under a second name for scenes that tell two sets apart.</summary>
public sealed class OldGoodsItem2 : OldGoodsItem;
