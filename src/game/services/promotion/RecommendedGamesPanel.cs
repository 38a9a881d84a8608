namespace LittleLadle.Game.Services;

/// <summary>A panel with tiles of the maker's other apps, which asks for them once, when it is first shown.</summary>
public abstract class RecommendedGamesPanel<T> : Behaviour
    where T : RecommendedGamesPanel<T>
{
    static readonly RunLocal<T?> instance = new();

    public ViewItemDisplay? BGView;
    public ViewItemDisplay scaleView = null!;
    public UiButton backBtn = null!;
    public bool isInit;

    /// <summary>The first of its kind that woke.</summary>
    public static T? Instance => instance.Value.IfAlive();

    public void Show()
    {
        BGView?.Show(checkIsShowing: true);
        scaleView.Show(checkIsShowing: true);
        if (isInit)
            return;
        isInit = true;
        FillTiles();
    }

    public virtual void Hide()
    {
        scaleView.Hide(checkIsShowing: true);
        BGView?.Hide(checkIsShowing: true);
    }

    public abstract void TopViewInit();

    public void SetDisplayItem(RecommendedGameDisplayItem tile, AppRecord appRecord)
    {
        tile.ChangeData(appRecord.Name, appRecord.Link);
        DownloadImage(appRecord.Image, tile);
    }

    /// <summary>Does not block. The tile keeps its own picture unless a sound one arrives.</summary>
    public void DownloadImage(string url, RecommendedGameDisplayItem tile)
    {
        var (width, height) = tile.IconPixels;
        Web.DownloadPicture(url, width, height, icon =>
        {
            if (icon is not null)
                tile.IfAlive()?.ChangeData(icon);
            else
                Log.Warning("An app's icon could not be fetched.");
        });
    }

    protected virtual void FillTiles() => TopViewInit();

    protected void FillAtRandom(RecommendedGameDisplayItem[] tiles, IEnumerable<AppRecord> apps, int count)
    {
        foreach (var (tile, app) in tiles.Zip(ArrayTools.GetRandomItem(apps, count)))
            SetDisplayItem(tile, app);
    }

    protected override void OnWake() => instance.Value = Instance ?? (T)this;

    protected override void OnStart() => backBtn.Clicked.AddListener(Hide);
}
