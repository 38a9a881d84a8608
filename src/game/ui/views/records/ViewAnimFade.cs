namespace LittleLadle.Game.Ui;

/// <summary>How an item fades.</summary>
public sealed record ViewAnimFade : ViewAnimPart
{
    /// <summary>Read only by a change of state: coming in ends at the item's own opacity, and going out at 0.</summary>
    public float alpha = 1;
}
