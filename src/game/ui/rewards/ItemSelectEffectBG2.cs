namespace LittleLadle.Game.Ui;

/// <summary>A second highlight, for a list that is shown beside the first.</summary>
public sealed class ItemSelectEffectBG2 : SelectionHighlight<ItemSelectEffectBG2>
{
    public const string ResourcePath = "ItemSelectEffectBGPrefab2";

    public static ItemSelectEffectBG2 Instance => FindOrCreate(ResourcePath);
}
