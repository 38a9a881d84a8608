namespace LittleLadle.Game.Supermarket;

/// <summary>Runs the one game for which the child has come to an area: cleaning, a customer's errand or restocking.</summary>
public sealed class GouWuManager : FinishingSingleton<GouWuManager>
{
    const float StartsAt = 0.5f;
    const float SecondsBetweenPlays = 3;
    const float LeavesAt = 1;

    /// <summary>The key of the area, under which its sold-out slots are stored too.</summary>
    public string saveKey = "saveKey";

    /// <summary>The cleaning game, which is sent "Init" and "Play" and has to call <see cref="Finish"/>.</summary>
    public SceneObject? qingJieGO;
    public ShoppingGame? shoppingGame;
    public ReplenishmentGame? replenishmentGame;

    /// <summary>What a customer comes for where there is no shelf. It is sent "Init" and "Play".</summary>
    public Finishing? counterGame;
    public SceneObject[] shoppingDisplayGOs = [];
    public SceneObject[] replenishmentGOs = [];

    /// <summary>Starts the game without preparing it.</summary>
    public bool isTest;

    bool isOver;

    // Made with the manager: the game starts on a timer, in a frame that should have nothing to make.
    readonly Action finish;

    public GouWuManager() => finish = Finish;

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    Finishing? Errand => shoppingGame ?? counterGame;

    public void Init() { }

    public void Play()
    {
        if (LimitExec.IsUsable(nameof(Play), SecondsBetweenPlays, this))
            this.After(StartsAt, StartThisVisit);
    }

    public void QingJieGameInit()
    {
        qingJieGO?.Active = true;
        qingJieGO?.Send(nameof(Init));
    }

    public void QingJieGameStart() => qingJieGO?.Send(nameof(Play));

    public void ShoppingGameInit()
    {
        Switch([.. shoppingDisplayGOs, Errand?.Owner], true);
        Errand?.Owner.Send(nameof(Init));
    }

    public void ShoppingGameStart()
    {
        Errand?.finEvent.AddListener1Time(finish);
        Errand?.Owner.Send(nameof(Play));
    }

    public void ReplenishmentGameInit()
    {
        Switch(replenishmentGOs, true);
        shoppingGame?.Load();
        replenishmentGame?.Owner.Active = true;
        replenishmentGame?.Init();
        // Its next button is there from the first moment.
        replenishmentGame?.finEvent.AddListener1Time(finish);
    }

    public void ReplenishmentGameStart()
    {
        replenishmentGame?.finEvent.AddListener1Time(finish);
        replenishmentGame?.Play();
    }

    /// <summary>Ends the visit, once.</summary>
    public override void Finish()
    {
        if (isOver)
            return;
        isOver = true;
        ForThisVisit(Cleaned, () => Leave(needsRestock: true), () => Leave(needsRestock: false));
        base.Finish();
    }

    protected override void OnStart()
    {
        if (Owner.Get<GoodsLockDisplayCtrl>() is { } locks)
        {
            locks.key = saveKey;
            locks.Init();
        }
        Switch([Errand?.Owner, replenishmentGame?.Owner, qingJieGO, .. shoppingDisplayGOs, .. replenishmentGOs], false);
        shoppingGame?.saveKey = saveKey;
        replenishmentGame?.saveKey = saveKey;
        if (!isTest)
            ForThisVisit(QingJieGameInit, ShoppingGameInit, ReplenishmentGameInit);
        Play();
    }

    static void ForThisVisit(Action cleaning, Action shopping, Action restocking)
    {
        var action = Shop.currentGameType switch
        {
            GameType.QingJie => cleaning,
            GameType.GouWu => shopping,
            GameType.BuHuo => restocking,
            _ => null,
        };
        action?.Invoke();
    }

    // A switch of its own, where choosing among three actions would make all three.
    void StartThisVisit()
    {
        switch (Shop.currentGameType)
        {
            case GameType.QingJie:
                QingJieGameStart();
                break;
            case GameType.GouWu:
                ShoppingGameStart();
                break;
            case GameType.BuHuo:
                ReplenishmentGameStart();
                break;
        }
    }

    static void Switch(SceneObject?[] things, bool isOn) =>
        Array.ForEach(things, thing => GameObjectTools.SetActive(thing, isOn));

    void Cleaned()
    {
        Shop.SetDirty(saveKey, false);
        VictoryView.Instance?.Victory();
    }

    void Leave(bool needsRestock)
    {
        Shop.SetNeedsRestock(saveKey, needsRestock);
        ParticleManager.Cheer();
        this.After(LeavesAt, () => MySceneLoader.LoadScene(SceneNames.Map));
    }
}
