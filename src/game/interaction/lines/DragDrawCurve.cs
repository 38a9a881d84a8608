namespace LittleLadle.Game.Interaction;

/// <summary>A curved line of numbered points.</summary>
public sealed class DragDrawCurve : DottedLine;
