namespace LittleLadle.Game.Core;

/// <summary>An author's aid that lays a tree of objects flat.</summary>
public sealed class PositionZ20 : Behaviour
{
    /// <summary>Positions have no depth in this host, so every tree already is flat.</summary>
    public void Run() { }
}
