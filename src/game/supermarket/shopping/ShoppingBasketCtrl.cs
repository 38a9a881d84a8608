/*
 * Judges each item dropped on the basket by its name, against the counts of the ShoppingGame found
 * above it, then either books and swallows it or sends it home to be dragged again.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The customer's basket, which keeps what is on her list and sends anything else back to the shelf.</summary>
public sealed class ShoppingBasketCtrl : GoodsContainer
{
    const float FallSeconds = 0.25f;
    const float ReturnSeconds = 0.5f;

    public ShoppingGame? shoppingGame;

    public bool Wants(SceneObject goods) => shoppingGame?.ItemCheck(goods.Name) == true;

    public override void AnimPlay(SceneObject targetGO)
    {
        if (Wants(targetGO))
            Keep(targetGO);
        else
            SendBack(targetGO);
    }

    protected override void OnStart() => shoppingGame = Owner.FindAbove<ShoppingGame>();

    void Keep(SceneObject goods)
    {
        // Booked before the fall, not after it: with one wanted, a second of that name dropped
        // meanwhile finds a count of zero and goes back.
        shoppingGame?.BuyItem(goods.Name);
        DropIn(goods, FallSeconds, () =>
        {
            MyPlaySound.Play(ShelfGoods.DropSound);
            MyUGUI.Fade(goods);
        });
    }

    void SendBack(SceneObject goods)
    {
        Take(goods);
        MyPlaySound.PlayDef(SoundName.Error);
        MyUGUI.SetInput(goods, true);
        if (goods.Get<DragItem>() is not { } item)
            return;
        item.BackHome();
        // The item is aimed at the basket again only after this wait, which leaves time for the
        // way home.
        EndAfter(ReturnSeconds, goods, _ =>
        {
            item.ChangeTarget(Owner);
            item.Play();
        });
    }
}
