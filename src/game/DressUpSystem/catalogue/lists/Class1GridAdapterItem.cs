/*
 * Shows a category's icon in a list cell and announces the category when clicked.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>A category in the list.</summary>
public sealed class Class1GridAdapterItem : CatalogueCell
{
    public UiImage? iconImg;
    public DressClass1 data = new();

    public void SetIcon(Sprite picture) => iconImg?.ShowAtOwnSize(picture);

    public void SetData(DressClass1 record)
    {
        // Kept for BtnClick, so that a reused cell announces the category it shows now.
        data = record;
        SetPrefab(Owner, record.iconPrefab);
    }

    public override void BtnClick()
    {
        if (effectPrefab.IsAlive())
            GameObjectTools.CreateEntity(effectPrefab, Owner);
        DressUpEvent.ChangeType(data.type);
    }
}
