/*
 * Fills in the steps of CounterGame for paying. Goods that land on the spot go through Handle,
 * which adds their price to the total; once the last is in the bag, AllBagged opens the till and
 * starts the coins. The last coin takes the payment, shows the reward and finishes the game.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The child passes each of the goods over the scanner, and puts the customer's coins into the till.</summary>
public sealed class CheckoutGame : CounterGame
{
    const float FlashSeconds = 0.3f;
    const float CoinsComeAt = 0.4f;
    const float RewardSeconds = 1.8f;

    /// <summary>The scanner's light.</summary>
    public SceneObject beam = null!;
    public UiText totalTxt = null!;
    public SceneObject till = null!;
    public SceneObject openDrawer = null!;
    public DragItemTrigger1Time[] coins = [];

    /// <summary>Shows the diamonds that the sale has brought.</summary>
    public ViewItemDisplay rewardView = null!;

    int total;
    int coinsTaken;

    protected override IEnumerable<ShoppingItemInfo> Goods => Shop.allShoppingItems;

    protected override float StaySeconds => 0.4f;

    public override void Init()
    {
        base.Init();
        SaveDataManager.Instance.UpdateGoldsValue(false);
    }

    protected override void Handle(SceneObject goods)
    {
        MyPlaySound.Play("beep");
        // CounterGame.Init named the goods after their itemName, so the name finds the price.
        // Prices of 3 and then 5 show 3 and then 8.
        totalTxt.ShowNumber(total += ShoppingItemInfo.GetPrice(goods.Name));
        MyUGUI.Spring(totalTxt.Owner);
        beam.Active = true;
        this.After(FlashSeconds, () => beam.Active = false);
    }

    protected override void AllBagged()
    {
        MyPlaySound.Play("till");
        openDrawer.Active = true;
        MyUGUI.Spring(till, 0.06f);
        foreach (var coin in coins)
        {
            coin.triggerEvent.AddListener(TakeCoin);
            this.After(CoinsComeAt, coin.Play);
        }
    }

    void TakeCoin()
    {
        MyPlaySound.Play("金币");
        ParticleManager.SmallSuccess(openDrawer);
        // With three coins, the first two leave here at 1 and 2; the third makes it 3 and closes
        // the sale.
        if (++coinsTaken < coins.Length)
            return;
        Shop.TakePayment();
        openDrawer.Active = false;
        MyPlaySound.Play("receipt");
        rewardView.Show();
        customer.Cheer();
        this.After(RewardSeconds, Finish);
    }
}
