/*
 * Runs two rounds over one random draw of shelf places. Init builds a stale and a fresh copy for
 * each drawn place, and Play, which calls Init if it has not run yet, opens the bin round. Each
 * binned item reaches MoveOutAddScore through the bin's event, and the last one leads, by timers,
 * to MoveInGameStart and the carton. MoveInAddScore is told from outside of each filled place, and
 * the last one ends the game through Finish. Both rounds count up to the same scoreMax.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The goods swap: the child bins the stale goods of a shelf, and then fills their places from a carton.</summary>
public sealed class ReplenishmentGame2 : FinishingSingleton<ReplenishmentGame2>, INextStep
{
    const int MostPlaces = 5;
    const float BuildsAt = 0.001f;
    const float StartsAt = 0.8f;
    const float BarLingers = 0.5f;
    const float SecondsBetweenPhases = 0.8f;
    const float ReportsAt = 1.2f;

    /// <summary>The shelf.</summary>
    public SceneObject targetParent = null!;
    /// <summary>
    /// This flag and isMoveIn are read only while Init builds: turned off, a flag leaves its round
    /// without goods, so the round is skipped. Later changes have no effect.
    /// </summary>
    public bool isMoveOut = true;
    public bool isMoveIn = true;
    public SceneObject[] oldDragItems = [];

    /// <summary>The bin, with a <see cref="LaJiTongAnim2"/> on it.</summary>
    public SceneObject laJiTongTarget = null!;
    public ViewItemDisplay laJiTongView = null!;
    public SceneObject[] newDragItems = [];

    /// <summary>The places that could be drawn.</summary>
    public SceneObject[] allTargets = [];

    /// <summary>The carton.</summary>
    public ViewItemDisplay lanZiView = null!;

    /// <summary>Holds the carton's rows.</summary>
    public SceneObject content = null!;

    /// <summary>The template of a row.</summary>
    public SceneObject itemPrefab = null!;
    public List<RequirementDisplayItem2> dragSlotList = [];
    public int moveOutScore;
    public int moveInScore;
    public int scoreMax;

    bool isBuilt;
    bool hasBegun;

    /// <summary>Draws the places and makes their stale and their fresh goods, once.</summary>
    public void Init()
    {
        if (isBuilt)
            return;
        // The search below would also find the stale copies, which lie beside their places and
        // carry the same component, so a second build would draw from them too.
        isBuilt = true;
        allTargets = [.. targetParent.FindAllBelow<ReplenishmentGoodsItem>().Select(place => place.Owner)];
        var places = ArrayTools.GetRandomItem(allTargets, MostPlaces);
        scoreMax = places.Length;
        // The copies come first, while the places are still visible and have no
        // NewGoodsDisplayAnim3 that a copy could take along.
        oldDragItems = isMoveOut ? Array.ConvertAll(places, AddStale) : [];
        newDragItems = isMoveIn ? Array.ConvertAll(places, AddFresh) : [];
        foreach (var place in places)
        {
            place.Add<NewGoodsDisplayAnim3>();
            MyUGUI.FadeImmediate(place, 0);
        }
    }

    /// <summary>It is played once; without goods it is over at once.</summary>
    public void Play()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        Init();
        if (oldDragItems is [])
            MoveInGameStart();
        else
            MoveOutGameStart();
    }

    public void MoveOutGameStart()
    {
        laJiTongTarget.Require<GoodsBin>().AddScoreEvent.AddListener1Time(MoveOutAddScore);
        Offer(laJiTongView, oldDragItems);
    }

    public void MoveOutAddScore()
    {
        BinProgress.Show(++moveOutScore, scoreMax, BarLingers);
        // With five places the fifth item starts the end: the bar stays for 0.5 seconds, and 0.8
        // seconds later the carton comes.
        if (moveOutScore == scoreMax)
            this.After(BarLingers, MoveOutGameOver);
    }

    public void MoveOutGameOver()
    {
        laJiTongView.Hide();
        ParticleManager.Cheer();
        this.After(SecondsBetweenPhases, MoveInGameStart);
    }

    public void MoveInGameStart()
    {
        if (newDragItems is [])
            Finish();
        else
            Offer(lanZiView, newDragItems);
    }

    /// <param name="itemTran">The place that has been filled.</param>
    public void MoveInAddScore(SceneObject itemTran)
    {
        // The heap is found by the name of the place, so place and goods must share it.
        RowOf(itemTran)?.NumReduce(1);
        if (++moveInScore != scoreMax)
            return;
        lanZiView.Hide();
        ParticleManager.Cheer();
        this.After(ReportsAt, Finish);
    }

    SceneObject? INextStep.NextStep() =>
        oldDragItems.Concat(newDragItems).Select(goods => goods.Require<DragItem>()).LastReady();

    protected override void OnStart() => this.After(BuildsAt, Init);

    void Offer(ViewItemDisplay view, SceneObject[] goods)
    {
        view.Show();
        foreach (var item in goods)
        {
            MyUGUI.FadeImmediate(item, 1);
            // The DragItem is looked up now; only its Play waits.
            this.After(StartsAt, item.Require<DragItem>().Play);
        }
    }

    SceneObject AddStale(SceneObject place)
    {
        var goods = GameObjectTools.CreateEntity(place, place.Parent);
        goods.Position = place.Position;
        goods.Require<ReplenishmentGoodsItem>().ShowNewItem(false);
        return goods.MakeDraggable(laJiTongTarget).Owner;
    }

    SceneObject AddFresh(SceneObject place)
    {
        var goods = GameObjectTools.CreateEntity(place, Owner);
        // Goods named A, A, B, A, B give two rows, with 3 and 2 in them.
        if (RowOf(goods) is { } row)
            row.SetNum(row.num + 1);
        else
        {
            row = GameObjectTools.CreateEntity(itemPrefab, content).Require<RequirementDisplayItem2>();
            row.Init(goods, 1);
            dragSlotList.Add(row);
        }
        row.AddDragItem(goods);
        // Its target is the place it was copied from, whichever row it waits in.
        return goods.MakeDraggable(place).Owner;
    }

    RequirementDisplayItem2? RowOf(SceneObject goods) => dragSlotList.Find(row => row.key == goods.Name);
}
