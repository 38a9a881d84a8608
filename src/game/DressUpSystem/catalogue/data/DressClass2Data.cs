namespace LittleLadle.Game.DressUpSystem;

/// <summary>What the item list shows for each category.</summary>
public sealed class DressClass2Data : DressCatalogue<DressClass2>;
