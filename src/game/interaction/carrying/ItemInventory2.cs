namespace LittleLadle.Game.Interaction;

/// <summary>A container whose pictures are either there or not, such as eggs in a box.</summary>
public sealed class ItemInventory2 : ItemInventory
{
    public override void UpdateDisplay(float time)
    {
        float shown = MathF.Round(FilledPieces);
        foreach (var (i, piece) in displayArray.Index())
            MyUGUI.Fade(piece, isDisplay: i < shown, time);
    }
}
