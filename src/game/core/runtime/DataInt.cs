namespace LittleLadle.Game.Core;

/// <summary>Numbers that a scene hangs on an object for other behaviours to read.</summary>
public sealed class DataInt : Behaviour
{
    public int TypeId;
    public int Index;
    public int intValue1;
    public int intValue2;
}
