namespace LittleLadle.Game.DressUpSystem;

/// <summary>Says that something was put on: the type's name, then the item's.</summary>
public sealed class DressUpChangeEvent : SceneEvent<string, string>;
