namespace LittleLadle.Game.Interaction;

/// <summary>Holds the place of a brushing step: the child sees nothing, and it only passes its finish on.</summary>
public sealed class BrushChangeImageMul : Finishing
{
    public void Play() { }
}
