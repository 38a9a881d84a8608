namespace LittleLadle.Game.DressUpSystem;

/// <summary>What the category list shows.</summary>
public sealed class DressClass1Data : DressCatalogue<DressClass1>;
