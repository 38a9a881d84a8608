namespace LittleLadle.Game.DressUpSystem;

/// <summary>Announces the category or the item that the child has tapped in a catalogue.</summary>
public struct DressUpEvent(string name)
{
    static readonly RunLocal<DressUpEvent> last = new();

    public string? EventName = name;
    public DressType dressType = DressType.Coat;
    public int itemId;

    /// <summary>The one value that is sent: an item comes with the last type, and a type with the last item.</summary>
    public static ref DressUpEvent e => ref last.Value;

    public static void Trigger(string name)
    {
        e.EventName = name;
        EventBus.Trigger(e);
    }

    public static void ChangeType(DressType type)
    {
        e.dressType = type;
        Trigger(nameof(ChangeType));
    }

    public static void ChangeItem(int newItemId)
    {
        e.itemId = newItemId;
        Trigger(nameof(ChangeItem));
    }
}
