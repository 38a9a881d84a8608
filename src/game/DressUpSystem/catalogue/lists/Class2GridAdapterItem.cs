namespace LittleLadle.Game.DressUpSystem;

/// <summary>A thing to wear in the list.</summary>
public sealed class Class2GridAdapterItem : CatalogueCell
{
    public int itemId;
    public float minHeight = 50;
    public float minWidth = 50;

    /// <summary>Added to the height.</summary>
    public float marginX;

    /// <summary>Added to the width.</summary>
    public float marginY;
    public SceneObject? selectedLightGO;

    /// <summary>Past the content, the viewport and the list, where an effect is neither clipped nor scrolled.</summary>
    SceneObject AroundList => Owner.Parent?.Parent?.Parent?.Parent ?? Owner.Root;

    public void SetData(DressDataItem record)
    {
        itemId = record.id;
        SetPrefab(Owner, record.iconPrefab);
        UpdateBtnSize();
    }

    /// <param name="action">What a click does, in place of what it did for the cell's last item.</param>
    public void SetData(DressDataItem record, bool isSelected, Action action)
    {
        SetData(record);
        GameObjectTools.SetActive(selectedLightGO, isSelected);
        Owner.GetOrAdd<UiButton>().Clicked.ChangeListener(action);
    }

    public void UpdateBtnSize()
    {
        var (wish, room) = (Owner.GetOrAdd<LayoutWish>(), Icons.RoomFor(iconEntity, minWidth, minHeight));
        (wish.PreferredWidth, wish.PreferredHeight) = (room.X + marginY, room.Y + marginX);
    }

    public override void BtnClick()
    {
        DressUpEvent.ChangeItem(itemId);
        if (effectPrefab.IsAlive())
        {
            var effect = effectPrefab.Copy(AroundList);
            (effect.Position, effect.Active) = (Owner.Position, true);
        }
        MyPlaySound.PlayDef(SoundName.Btn);
    }
}
