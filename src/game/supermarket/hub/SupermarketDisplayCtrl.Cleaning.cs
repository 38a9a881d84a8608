/*
 * Shows a button for each cleaning task still to do and runs the two tasks that need no other
 * scene. UpdateQingJieBtns hides the buttons and queues those whose area is dirty; OnUpdate then
 * pops them in one by one. The two games in the hub start through StartChildGame, which puts the
 * buttons away, and end through EndChildGame, which marks the task as done and brings them back.
 * WireCleaning connects the clicks.
 */
namespace LittleLadle.Game.Supermarket;

// The morning's cleaning: its buttons, and the two tasks that are done in the hub itself.
public sealed partial class SupermarketDisplayCtrl
{
    const float SecondsBetweenButtons = 0.2f;
    const float PopSeconds = 0.5f;

    /// <summary>All buttons; put away while a game is played in the hub.</summary>
    public SceneObject btnPack = null!;
    public SceneObject qingJieBtnPack = null!;
    public UiButton shouYinTaiQingJieBtn = null!;
    public UiButton yinLiaoQingJieBtn = null!;
    public UiButton shuiGuoQingJieBtn = null!;
    public UiButton shuCaiQingJieBtn = null!;
    public UiButton chengZhongTaiQingJieBtn = null!;
    public UiButton tiaoLiaoQingJieBtn = null!;
    public UiButton riYongPinQingJieBtn = null!;
    public UiButton bingGuiQingJieBtn = null!;
    public UiButton qingJieGongJuBtn = null!;
    public UiButton gouWuLanBtn = null!;
    public LanZiZhengLiGame lanZiZhengLiGame = null!;
    public QingJieGongJuGame qingJieGongJuGame = null!;

    /// <summary>The litter on the floor.</summary>
    public SceneObject[] laJiArray = [];

    /// <summary>The buttons that wait to pop in.</summary>
    public List<SceneObject> showBtnList = [];

    /// <summary>
    /// Paired by position alone, so this list must keep the order of Area.CleaningTasks. Zip stops
    /// at the shorter side, and a task or button left over would be dropped without an error.
    /// </summary>
    IEnumerable<(Area Area, UiButton Button)> CleaningButtons =>
        Area.CleaningTasks.Zip([
            shouYinTaiQingJieBtn,
            yinLiaoQingJieBtn,
            shuiGuoQingJieBtn,
            shuCaiQingJieBtn,
            chengZhongTaiQingJieBtn,
            tiaoLiaoQingJieBtn,
            riYongPinQingJieBtn,
            bingGuiQingJieBtn,
            qingJieGongJuBtn,
            gouWuLanBtn,
        ]);

    public void UpdateQingJieBtns()
    {
        // The queue is built anew each time; buttons still waiting from the last update would
        // otherwise be in it twice.
        showBtnList.Clear();
        foreach (var (area, button) in CleaningButtons)
            ChangeItemDisplay(button, Shop.IsDirty(area.Key));
        Array.ForEach(laJiArray, litter => litter.Active = Shop.isDaSaoQingJieGongJu);
        // Init blocks input on the baskets, so it must not run while a game is being played, which
        // is when the pack is inactive.
        if (Shop.isDaSaoGouWuLan && btnPack.Active)
            GouWuLanGameInit();
    }

    public void ChangeItemDisplay(UiButton button, bool isShow)
    {
        if (isShow)
            showBtnList.Add(button.Owner);
        // Hidden even if it is to be shown: OnUpdate switches it on when its turn comes.
        button.Owner.Active = false;
    }

    public void ChildGameStart() => btnPack.Active = false;

    public void ChildGameEnd()
    {
        btnPack.Active = true;
        UpdateAllBtn();
    }

    public void GouWuLanGameInit() => lanZiZhengLiGame.Init();

    public void GouWuLanGameStart() => StartChildGame(lanZiZhengLiGame, lanZiZhengLiGame.Play, GouWuLanGameOver);

    public void GouWuLanGameOver() => EndChildGame(MyConst.gouWuLanKey);

    public void QingJieGongJuGameStart() =>
        StartChildGame(qingJieGongJuGame, qingJieGongJuGame.Play, QingJieGongJuGameOver);

    public void QingJieGongJuGameOver() => EndChildGame(MyConst.qingJieGongJuKey);

    protected override void OnUpdate()
    {
        // The limiter is asked only when a button is waiting. Three queued buttons appear about
        // 0.2 seconds apart, so their half-second pops overlap.
        if (showBtnList is not [var button, ..] || !LimitExec.IsUsable("ShowBtnAnim", SecondsBetweenButtons, this))
            return;
        showBtnList.RemoveAt(0);
        // Shrunk before it is switched on, so that it does not flash up at full size.
        button.LocalScale = Vector2.Zero;
        button.TweenScale(Vector2.One, PopSeconds);
        button.Active = true;
    }

    void StartChildGame(Finishing game, Action play, Action over)
    {
        // The inactive pack means that a game is already running, and a second start is ignored.
        if (!btnPack.Active)
            return;
        ChildGameStart();
        // Set before play, because a basket game without baskets finishes inside that very call.
        game.finEvent.ChangeListener(over);
        play();
    }

    void EndChildGame(string areaKey)
    {
        // Must come before ChildGameEnd, which refreshes the buttons; a task still dirty would get
        // its button back.
        Shop.SetDirty(areaKey, false);
        ChildGameEnd();
        Play();
    }

    void WireCleaning()
    {
        // Only tasks with a scene of their own lead away; the two games played here get their own
        // listeners below.
        foreach (var (area, button) in CleaningButtons.Where(task => task.Area.Scene is not null))
            LeadsTo(button, area.Key, GameType.QingJie);
        qingJieGongJuBtn.Clicked.AddListener(QingJieGongJuGameStart);
        gouWuLanBtn.Clicked.AddListener(GouWuLanGameStart);
    }
}
