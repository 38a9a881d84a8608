namespace LittleLadle.Game.Interaction;

/// <summary>A hint that shows nothing, for a step that needs none.</summary>
public sealed class Guide2 : Finishing
{
    public void Play() { }
}
