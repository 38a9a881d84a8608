namespace LittleLadle.Game.Services;

/// <summary>The more-games panel: a row of large tiles, and a grid of all the maker's apps below it.</summary>
public sealed class RecommendedGameListCtrl : RecommendedGamesPanel<RecommendedGameListCtrl>
{
    public const int Columns = 5;
    public const float RowHeight = 210;

    /// <summary>The scale at which the scene shows the grid.</summary>
    public const float GridScale = 0.7f;

    /// <summary>The height of the scrolling content without the grid.</summary>
    const float HeightAroundGrid = 520;

    readonly Queue<Action> waitingTopTiles = [];
    readonly Queue<Action> waitingGridTiles = [];

    public RecommendedGameDisplayItem[] topViewItems = [];
    public SceneObject itemPrefab = null!;
    public UiRect subViewContent = null!;
    public UiRect ScrollViewContent = null!;

    public override void TopViewInit()
    {
        if (AppList.Fetch(AppList.ForTopTiles) is not { } list)
            return;
        foreach (var (tile, app) in topViewItems.Zip(list.Apps.Take(list.Num)))
            waitingTopTiles.Enqueue(() => SetDisplayItem(tile, app));
    }

    public void SubViewInit()
    {
        if (AppList.Fetch(AppList.ForGrid) is not { } list)
            return;
        float height = MathF.Ceiling((float)list.Num / Columns) * RowHeight;
        subViewContent.Size = subViewContent.Size with { Y = height };
        subViewContent.Owner.AnchoredPosition = new(0, -height / 2);
        ScrollViewContent.Size = ScrollViewContent.Size with { Y = height * GridScale + HeightAroundGrid };
        foreach (var app in list.Apps.Take(list.Num))
            waitingGridTiles.Enqueue(() => SetDisplayItem(AddGridTile(), app));
    }

    protected override void FillTiles()
    {
        TopViewInit();
        SubViewInit();
    }

    /// <summary>One tile of each list to a frame, so that a long list makes no frame long.</summary>
    protected override void OnUpdate()
    {
        if (waitingTopTiles.TryDequeue(out var fillTop))
            fillTop();
        if (waitingGridTiles.TryDequeue(out var fillGrid))
            fillGrid();
    }

    RecommendedGameDisplayItem AddGridTile() =>
        GameObjectTools.CreateEntity(itemPrefab, subViewContent.Owner).Require<RecommendedGameDisplayItem>();
}
