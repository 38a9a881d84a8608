namespace LittleLadle.Game.DressUpSystem;

/// <summary>What a tagged object is on the dress-up screen.</summary>
public enum DressUpLayer
{
    /// <summary>A category button.</summary>
    Class1 = 0,

    /// <summary>An item button.</summary>
    Class2 = 1,

    /// <summary>A piece that the model wears.</summary>
    Entity = 2,
}
