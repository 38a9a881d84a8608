namespace LittleLadle.Game.Interaction;

/// <summary>Marks an object as the place of a step sequence; the child sees nothing of it.</summary>
public sealed class UIInteractiveCreate : Behaviour;
