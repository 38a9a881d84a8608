/*
 * Announces its item's id when clicked, and sizes itself to its icon.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>An item button that stands by itself, outside any list.</summary>
public sealed class Class2Btn : Behaviour
{
    public UiImage? iconImg;
    public int itemId;
    public float minHeight = 50;
    public float minWidth = 50;

    public void SetIcon(Sprite picture) => iconImg?.ShowAtOwnSize(picture);

    public void SetData(DressDataItem record)
    {
        itemId = record.id;
        UpdateBtnSize();
    }

    /// <summary>
    /// An icon of 80 by 30 with both minimums at 50 gives 80 by 50. Call SetIcon before SetData,
    /// which measures the icon as it stands.
    /// </summary>
    public void UpdateBtnSize() => Owner.GetOrAdd<UiRect>().Size = Icons.RoomFor(iconImg?.Owner, minWidth, minHeight);

    public void BtnClick() => DressUpEvent.ChangeItem(itemId);

    protected override void OnStart() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(BtnClick);
}
