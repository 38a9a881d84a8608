namespace LittleLadle.Game.Supermarket;

/// <summary>
/// One of the goods on a shelf, on an object that bears the goods' name. Once it is sold, its empty slot takes new
/// goods of that name.
/// </summary>
public sealed class ShoppingDragItem : DragItemAnimLauncher
{
    const float ReturnsAt = 0.1f;

    /// <summary>Tells this slot from the others of its shelf.</summary>
    public string saveKey = "";

    /// <summary>Sold out.</summary>
    public bool isUsed;
    public SceneObject? slot;

    public void ShowOutLine() => Owner.SetOutlines(true);

    public void SetUsed(bool value)
    {
        isUsed = value;
        MyUGUI.DisplayTran(Owner, !value);
    }

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        if (targetGO.Name == Owner.Name && isUsed)
            ReplenishmentGame.Instance.ShowItems(Owner.Name);
        else
            MyPlaySound.PlayDef(SoundName.Error);
        EndAfter(ReturnsAt, targetGO, ReturnToTable);
    }

    protected override void OnWake() => Owner.SetOutlines(false);

    static void ReturnToTable(SceneObject goods)
    {
        MyUGUI.SetInput(goods, true);
        if (goods.Get<DragItem>() is not { } item)
            return;
        item.BackHome();
        ReplenishmentGame.Instance.ResetItem(item);
        item.Play();
    }
}
