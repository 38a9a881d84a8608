namespace LittleLadle.Game.Interaction;

/// <summary>Marks the second kind of button that hands over to a dragged tool; the child sees nothing of it.</summary>
public sealed class UISwitchAndDragBtn2Create : Behaviour;
