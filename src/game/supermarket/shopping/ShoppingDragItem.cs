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
        var game = ReplenishmentGame.Instance;
        Take(targetGO);
        if (targetGO.Name == Owner.Name && isUsed)
            game.ShowItems(Owner.Name);
        else
            MyPlaySound.Play(ShelfGoods.WrongSound);
        this.After(ReturnsAt, () =>
        {
            MyUGUI.SetInput(targetGO, true);
            if (targetGO.Get<DragItem>() is not { } item)
                return;
            item.BackHome();
            game.ResetItem(item);
            item.Play();
        });
    }

    protected override void OnWake() => Owner.SetOutlines(false);
}
