namespace LittleLadle.Game.Ui;

/// <summary>A mark that scenes may put on an object; the child sees nothing of it.</summary>
public sealed class HideAnim : Behaviour;
