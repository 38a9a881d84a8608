namespace LittleLadle.Game.DressUpSystem;

/// <summary>Notes on an object which item of a catalogue it is.</summary>
public sealed class DressUpItemInfo : Behaviour
{
    public int id;
    public int dressType;
}
