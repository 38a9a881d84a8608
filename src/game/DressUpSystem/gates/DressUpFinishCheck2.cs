namespace LittleLadle.Game.DressUpSystem;

/// <summary>A gate of the dress-up alone, for which three hats in a row are three changes.</summary>
public sealed class DressUpFinishCheck2 : FinishGate<DressUpSystemCreate2>;
