namespace LittleLadle.Game.Ui;

/// <summary>The highlight behind the chosen item of a list.</summary>
public sealed class ItemSelectEffectBG : SelectionHighlight<ItemSelectEffectBG>
{
    public const string ResourcePath = "ItemSelectEffectBGPrefab";

    public static ItemSelectEffectBG Instance => FindOrCreate(ResourcePath);
}
