namespace LittleLadle.Game.DressUpSystem;

/// <summary>Says which item of which type a dress-up button chooses, or a worn piece is.</summary>
public sealed class DressUpDataItem : Behaviour
{
    /// <summary>The name of the item that takes its type off.</summary>
    public const string Clear = "Clear";

    public DressUpLayer dressUpLayer;
    public string typeName = "";
    public string itemName = "";

    /// <summary>True for the button that takes its type off, and for the piece that is worn meanwhile.</summary>
    public bool isClearItem => itemName.Equals(Clear, StringComparison.OrdinalIgnoreCase);

    /// <summary>The names in an entry of a stored outfit. A malformed one is logged and gives null.</summary>
    public static (string Type, string Item)? Parse(string entry)
    {
        int open = entry.IndexOf('{');
        int bar = open < 0 ? -1 : entry.IndexOf('|', open);
        int close = bar < 0 ? -1 : entry.IndexOf('}', bar);
        if (close >= 0)
            return (entry[(open + 1)..bar], entry[(bar + 1)..close]);
        Log.Warning("Data Error:" + entry);
        return null;
    }

    public bool IsSameAs(DressUpDataItem other) => typeName == other.typeName && itemName == other.itemName;

    /// <summary>Its entry in a stored outfit, which is no JSON.</summary>
    public string ToJsonData() => $"{{{typeName}|{itemName}}}";

    public void FromJsonData(string text) => (typeName, itemName) = Parse(text) ?? (typeName, itemName);
}
