namespace LittleLadle.Game.Supermarket;

// Where the hub's buttons lead: into an area, or to a shelf's upgrade.
public sealed partial class SupermarketGameManager
{
    const float CustomerHopsAt = 0.6f;
    const float AreaOpensAt = 1.5f;

    /// <summary>The child has gone in from the town and not yet out again, so the map opens on the hub.</summary>
    public bool IsInside { get; set; }

    /// <summary>Leaves the hub for an area's game. Once she is on her way, further taps change nothing.</summary>
    public void QingJieGameStart(string areaKey, GameType gameType)
    {
        var hub = SupermarketDisplayCtrl.Instance;
        if (Area.Of(areaKey)?.Scene is not { } scene || hub?.TryToLeave() == false)
            return;
        currentGameType = gameType;
        if (gameType != GameType.GouWu || hub is null)
        {
            MySceneLoader.LoadScene(scene);
            return;
        }
        hub.xiangFaKuangView.Hide(true);
        Log.Info("加跳转动画");
        hub.After(CustomerHopsAt, () => CustomerDisplayCtrl.Instance.JumpTo(areaKey, true));
        hub.After(AreaOpensAt, () => MySceneLoader.LoadScene(scene));
    }

    /// <summary>Asks whether the shelf is to be upgraded.</summary>
    public void LvUpBtnClick(string shelfKey)
    {
        var shelf = ShelfLedger.Of(shelfKey);
        int level = LevelOf(shelfKey);
        LvUpCheckView.Instance.Show(shelfKey, shelf?.CostAt(level) ?? 0);
        LvUpCheckView.Instance.successEvent.ChangeListener(() =>
        {
            if (shelf is not null && level < ShelfLedger.TopLevel)
            {
                shelf.Level(this) = level + 1;
                SupermarketDisplayCtrl.Instance?.ShowUpgrade(shelfKey, level + 1);
            }
            SupermarketDisplayCtrl.Instance?.UpdateAllBtn();
        });
    }
}
