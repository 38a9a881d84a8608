namespace LittleLadle.Game.DressUpSystem;

/// <summary>Says which item of which type a dress-up button chooses, or a worn piece is.</summary>
public sealed class DressUpDataItem : Behaviour
{
    public DressUpLayer dressUpLayer;
    public string typeName = "";
    public string itemName = "";

    /// <summary>True for the button that takes its type off, and for the piece that is worn meanwhile.</summary>
    public bool isClearItem => itemName.Equals("clear", StringComparison.OrdinalIgnoreCase);
}
