namespace LittleLadle.Scenes;

/// <summary>The wallet, the purse and the supermarket's model, which are made when they are first asked for.</summary>
static class MarketTemplates
{
    public static void Install()
    {
        Templates.Add(nameof(SaveDataManager), Unseen<SaveDataManager>);
        Templates.Add(nameof(GoldCoinManager), Unseen<GoldCoinManager>);
        Templates.Add(nameof(SupermarketGameManager), Model);
    }

    static SceneObject Unseen<T>()
        where T : Behaviour, new() => new SceneObject(typeof(T).Name).Add<T>().Owner;

    static SceneObject Model() =>
        UiCanvas
            .CreateRoot(nameof(SupermarketGameManager))
            .Add<SupermarketGameManager>(shop =>
            {
                (shop.goldIsNotEnoughView, shop.goldIsNotEnoughCloseBtn) = shop.Owner.AddMessage(
                    "TooLittle",
                    "Not enough gold",
                    "金币不足"
                );
                (shop.goldConfirmView, shop.goldConfirmViewCloseBtn) = shop.Owner.AddMessage(
                    "Paid",
                    "Paid with gold",
                    "已用金币支付"
                );
            })
            .Owner;

    static (ViewItemDisplay, UiButton) AddMessage(this SceneObject canvas, string name, string english, string chinese)
    {
        var dialog = canvas.AddDialog(name, new(600, 340), english, chinese);
        dialog.Panel.AddIcon("ui/coin", 140, new(0, -20));
        var view = dialog.Root.Appears(DisplayAnimType.FadeFast).View();
        view.ChangeGOActive = true;
        return (view, dialog.Panel.AddCloseButton());
    }
}
