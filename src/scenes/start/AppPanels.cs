namespace LittleLadle.Scenes;

/// <summary>The panels that can show the maker's other apps. They show tiles only if the game knows of an app list.</summary>
public static class AppPanels
{
    static readonly Vector2 TileSize = new(190, 200);

    public static ExitWithRecommendedGame AddExitDialog(this SceneObject canvas)
    {
        var dialog = canvas.AddDialog("Exit", new(780, 480), "Leave the game?", "要离开游戏吗？");
        return dialog.Root.Add<ExitWithRecommendedGame>(exit =>
        {
            var panel = dialog.Panel;
            if (LaunchAddresses.AppList is null)
                panel.AddFriendsLookingIn();
            else
                exit.displayItems = panel.AddTileRow(ExitWithRecommendedGame.AppsShown, y: 45);
            exit.exitBtn = panel.AddWideButton(
                "Quit",
                "Quit",
                "退出",
                new(-200, -135),
                "ui/button-wide-berry",
                width: 240
            );
            exit.backBtn = panel.AddWideButton("Close", "Keep playing", "继续玩", new(135, -135), width: 370);
            (exit.BGView, exit.scaleView) = dialog.Appear();
        });
    }

    /// <summary>Gives a victory view a button above its camera that opens the game-over panel, if there is an app list.</summary>
    public static VictoryView WithMoreGames(this VictoryView victory)
    {
        if (LaunchAddresses.AppList is not null)
            victory
                .nextBtn.Owner.Parent!.AddButton("MoreGames", "ui/button-more", scale: 0.85f)
                .OnClick(victory.Owner.Parent!.AddGameOverPanel().Show)
                .Owner.Pinned(Corner.BottomRight, new(-90, 346));
        return victory;
    }

    static GameOverWithRecommendedGame AddGameOverPanel(this SceneObject canvas)
    {
        var dialog = canvas.AddDialog("GameOver", new(980, 380), "More games", "更多游戏");
        return dialog.Root.Add<GameOverWithRecommendedGame>(panel =>
        {
            (panel.displayItems, panel.backBtn) = (dialog.Panel.AddTileRow(4, y: -15), dialog.Panel.AddCloseButton());
            (panel.BGView, panel.scaleView) = dialog.Appear();
        });
    }

    public static RecommendedGameListCtrl AddMoreGames(this SceneObject parent)
    {
        const float GridTop = -260;
        var dialog = parent.AddDialog("MoreGamesPanel", new(980, 620), "More games", "更多游戏");
        var scroller = dialog.Panel.AddScrollView("Apps", new(0, -20), new(900, 490), vertical: true);
        var content = scroller.Content.Owner;
        content.RemoveComponentTry<LineLayout>();
        scroller.Content.Size = scroller.Viewport.Size;
        return dialog.Root.Add<RecommendedGameListCtrl>(list =>
        {
            list.topViewItems = content.AddThing("Top").Pinned(Corner.Top, new(0, -130)).AddTileRow(4, y: 0);
            var shelf = content
                .AddThing("Shelf")
                .Pinned(Corner.Top, new(0, GridTop))
                .Scaled(RecommendedGameListCtrl.GridScale);
            var grid = shelf.AddThing("Grid", size: new(1240, 0));
            grid.Add<GridLayout>(cells =>
                (cells.Columns, cells.CellSize, cells.Spacing) = (
                    RecommendedGameListCtrl.Columns,
                    TileSize,
                    new(50, RecommendedGameListCtrl.RowHeight - TileSize.Y)
                )
            );
            list.itemPrefab = Templates.Build(() => new SceneObject("App").AddTile(default).Owner.AsTemplate());
            (list.subViewContent, list.ScrollViewContent, list.backBtn) = (
                grid.Rect!,
                scroller.Content,
                dialog.Panel.AddCloseButton()
            );
            (list.BGView, list.scaleView) = dialog.Appear();
        });
    }

    static void AddFriendsLookingIn(this SceneObject panel)
    {
        foreach (
            var (friend, x, tilt) in new[] { (Friends.Bunny, -200, 8), (Friends.Bear, 0, 0), (Friends.Cat, 200, -8) }
        )
        {
            string head = $"characters/{friend}#head";
            var face = panel.AddThing(friend, new(x, -65)).Scaled(0.62f).Turned(tilt);
            face.AddPicture(head, -Art.Point(head, "neck"));
        }
    }

    static RecommendedGameDisplayItem[] AddTileRow(this SceneObject parent, int count, float y) =>
        [.. Enumerable.Range(0, count).Select(i => parent.AddTile(new((i - (count - 1) / 2f) * (TileSize.X + 24), y)))];

    static RecommendedGameDisplayItem AddTile(this SceneObject parent, Vector2 at) =>
        parent.AddPanel(TileSize, at, "ui/card").AsTile();

    static RecommendedGameDisplayItem AsTile(this SceneObject card) =>
        card.Named("App")
            .AsButton()
            .Owner.Add<RecommendedGameDisplayItem>(tile =>
            {
                tile.image = card.AddIcon("ui/app-icon", 128, new(0, 22)).Require<UiImage>();
                tile.image.KeepsAspect = true;
                tile.txt = card.AddText("", new(TileSize.X - 24, 46), new(0, -68), 24);
            });
}
