/*
 * Fetches the apps when the panel is first shown and puts up to three, picked at random, on the
 * tiles; one button quits the game.
 */
namespace LittleLadle.Game.Services;

/// <summary>Asks whether to leave the game, beside three of the maker's other apps.</summary>
public sealed class ExitWithRecommendedGame : RecommendedGamesPanel<ExitWithRecommendedGame>
{
    public const int AppsShown = 3;

    public UiButton exitBtn = null!;
    public RecommendedGameDisplayItem[] displayItems = [];
    public readonly List<AppRecord> appInfoList = [];

    public override void TopViewInit()
    {
        // A failed fetch adds nothing, so no tile is changed.
        appInfoList.AddRange(AppList.Fetch(AppList.ForDialogs)?.Apps ?? []);
        FillAtRandom(displayItems, appInfoList, AppsShown);
    }

    protected override void OnStart()
    {
        base.OnStart();
        exitBtn.Clicked.AddListener(Host.Quit);
    }
}
