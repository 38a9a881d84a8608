namespace LittleLadle.Game.Interaction;

/// <summary>Marks a button that hands over to a dragged tool; the child sees nothing of it.</summary>
public sealed class UISwitchAndDragBtnCreate : Behaviour;
