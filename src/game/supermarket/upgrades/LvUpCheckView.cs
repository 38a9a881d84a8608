namespace LittleLadle.Game.Supermarket;

/// <summary>The panel that shows a shelf and its price, and takes the diamonds when the child says yes.</summary>
public sealed class LvUpCheckView : FinishingSingleton<LvUpCheckView>
{
    const float ContentComesAt = 0.15f;

    public ViewItemDisplay contentView = null!;

    /// <summary>A picture for each shelf, named with its key. One with locks follows the shelf's level.</summary>
    public SceneObject[] lvUpItemArray = [];
    public int price;
    public UiText priceTxt = null!;
    public readonly SceneEvent successEvent = new();
    public UiButton commitBtn = null!;
    public UiButton closeBtn = null!;
    public string itemName = "";

    ViewItemDisplay Shade => Owner.Require<ViewItemDisplay>();

    public void Show(string itemName, int price)
    {
        (this.itemName, this.price) = (itemName, price);
        commitBtn.Interactable = SaveDataManager.Instance.diamondNum >= price;
        foreach (var picture in lvUpItemArray)
        {
            picture.Active = picture.Name == itemName;
            picture.Get<GoodsLockDisplayCtrl>()?.Init();
        }
        priceTxt.ShowNumber(price);
        Shade.ShowImmediately();
        CallLater(nameof(ShowContent), ContentComesAt);
    }

    public void Hide()
    {
        CancelCalls();
        Shade.HideImmediately();
        contentView.HideImmediately();
    }

    /// <summary>The purchase.</summary>
    public override void Finish()
    {
        successEvent.Raise();
        base.Finish();
        Hide();
        SaveDataManager.Instance.DiamondReduce(price);
        SupermarketGameManager.Instance.Save();
        // What she can still afford is known only now.
        SupermarketDisplayCtrl.Instance?.UpdateLvBtns();
    }

    protected override void OnWake()
    {
        commitBtn.Clicked.ChangeListener(Finish);
        closeBtn.Clicked.ChangeListener(Hide);
    }

    void ShowContent() => contentView.Show();
}
