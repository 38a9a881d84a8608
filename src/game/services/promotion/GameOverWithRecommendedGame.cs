namespace LittleLadle.Game.Services;

/// <summary>Shows some of the maker's other apps after a game, and says when it has been closed.</summary>
public sealed class GameOverWithRecommendedGame : RecommendedGamesPanel<GameOverWithRecommendedGame>
{
    public RecommendedGameDisplayItem[] displayItems = [];
    public readonly SceneEvent closeEvent = new();

    public override void TopViewInit() =>
        FillAtRandom(displayItems, AppList.Fetch(AppList.ForDialogs)?.Apps ?? [], displayItems.Length);

    public override void Hide()
    {
        base.Hide();
        closeEvent.Raise();
    }
}
