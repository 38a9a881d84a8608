namespace LittleLadle.Game.Interaction;

/// <summary>The ways in which a simple step can hint at what to do.</summary>
public enum GuideType
{
    Null,
    Shake,
    Click,
    Arrow,
    Drag,
}
