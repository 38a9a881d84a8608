/*
 * Runs a panel of medals whose items appear one after another, and gives the earned ones their
 * colours. What is earned, and what still awaits its reveal, is stored in the preferences through
 * Medal, so the static PassLv methods work without an instance. OnStart sets the badge through
 * Init and wires the buttons; OpenView then checks for the sixth medal, staggers the items in and
 * lets Effect tint the pictures. Hide runs the stagger backwards and closes the panel last.
 */
namespace LittleLadle.Game.Services;

/// <summary>The map's case of medals, in which a new one lights up when the child looks in.</summary>
public sealed class MapManager2 : Finishing
{
    const float ShowStep = 0.15f;
    const float HideStep = 0.3f;
    const float DishRevealAt = 1;
    /// <summary>
    /// Half a second after the dishes, so that the sixth medal lights up last when it is new
    /// together with a dish.
    /// </summary>
    const float LastRevealAt = 1.5f;
    const float RevealScale = 1.5f;
    const float RevealSeconds = 1;
    const string ItemsTag = "MedalViewItems";

    public ViewItemDisplay jiangZhangView = null!;
    public ViewItemDisplay[] jiangZhangItemViews = [];
    public UiButton openBtn = null!;
    public UiButton closeBtn = null!;

    /// <summary>In the order of <see cref="Medal.All"/>. The scene tints them as not yet earned.</summary>
    public UiButton[] jiangZhangBtns = [];

    /// <summary>The "new" badge of the open button.</summary>
    public SceneObject xinChengJiu = null!;
    public ViewItemDisplay xiangXiView = null!;
    public UiText xiangXiText = null!;
    public UiButton closeBtn2 = null!;

    /// <summary>The bubble with a medal's words, which moves to that medal's entry of <see cref="posArray"/>.</summary>
    public SceneObject contentTran = null!;
    public SceneObject[] posArray = [];
    public SceneObject? btnSlot;

    public static MapManager2 Instance => SceneWide<MapManager2>.Instance;

    public static void PassLv1() => Medal.OfDishes[0].Earn();

    public static void PassLv2() => Medal.OfDishes[1].Earn();

    public static void PassLv3() => Medal.OfDishes[2].Earn();

    public static void PassLv4() => Medal.OfDishes[3].Earn();

    public static void PassLv5() => Medal.OfDishes[4].Earn();

    /// <summary>For debugging: earns the medal of every dish.</summary>
    public static void Pass12345()
    {
        foreach (var medal in Medal.OfDishes)
            medal.Earn();
        MySceneLoader.LoadScene(SceneNames.Map);
    }

    /// <summary>For debugging: forgets everything.</summary>
    public static void ClearSave()
    {
        // The chosen language is kept in the preferences too, so the next read of it falls back on
        // the system's.
        Preferences.DeleteAll();
        MySceneLoader.LoadScene(SceneNames.Map);
    }

    public static void CheckPassLvAll()
    {
        // Earn also marks a medal as awaiting its reveal, so without this return the sixth would
        // count as new again at each check.
        if (Medal.OfAllDishes.IsEarned)
            return;
        bool hasAll = Medal.OfDishes.All(medal => medal.IsEarned);
        Log.Info(hasAll ? "得到新成就" : "没有新成就");
        if (hasAll)
            Medal.OfAllDishes.Earn();
    }

    public void Play() { }

    public void Init()
    {
        // Must come before the badge is set, so that a sixth medal earned just now shows on it.
        CheckPassLvAll();
        MyUGUI.FadeImmediate(xinChengJiu, Medal.All.Any(medal => medal.AwaitsReveal) ? 1 : 0);
    }

    public void OpenView()
    {
        CheckPassLvAll();
        // A Hide still under way has calls pending under this tag that would close the reopened
        // panel.
        MySuperInvoke.Kill(ItemsTag);
        jiangZhangView.Show();
        foreach (var (i, item) in jiangZhangItemViews.Index())
        {
            item.HideImmediately();
            this.After((i + 1) * ShowStep, ItemsTag, () => item.Show(checkIsShowing: true));
        }
        MyUGUI.Fade(xinChengJiu, 0);
        Effect();
    }

    public void Hide()
    {
        foreach (var (i, item) in Enumerable.Reverse(jiangZhangItemViews).Index())
            this.After(i * HideStep, ItemsTag, () => item.Hide(checkIsShowing: true));
        // With six items the last one leaves at once, the first after 1.5 seconds, and the panel
        // after 2.1.
        this.After((jiangZhangItemViews.Length + 1) * HideStep, ItemsTag, () =>
            jiangZhangView.Hide(checkIsShowing: true)
        );
    }

    /// <summary>Gives the earned medals their colours: the new ones after a moment, and with a flourish.</summary>
    public void Effect()
    {
        // Pairs by position and stops at the shorter list, so a medal without a button is passed
        // over and keeps its mark.
        foreach (var (medal, button) in Medal.All.Zip(jiangZhangBtns))
        {
            // Asked first, because a new medal is earned as well and would otherwise light up at
            // once, without the flourish.
            if (medal.AwaitsReveal)
                Reveal(medal, button.Owner);
            else if (medal.IsEarned)
                LightUp(button.Owner);
        }
    }

    public void JiangZhangBtnClick(int index)
    {
        xiangXiView.Show();
        // Indices 0 to 4 are the dishes and 5 is the sixth medal; any other gives empty words.
        xiangXiText.Text = Medal.All.ElementAtOrDefault(index)?.Words ?? "";
        if (posArray.ElementAtOrDefault(index) is { } anchor)
            contentTran.Position = anchor.Position;
    }

    protected override void OnStart()
    {
        Init();
        openBtn.Clicked.AddListener(OpenView);
        closeBtn.Clicked.AddListener(Hide);
        closeBtn2.Clicked.AddListener(xiangXiView.Hide);
        if (!btnSlot.IsAlive())
            return;
        openBtn.Owner.SetParent(btnSlot);
        openBtn.Owner.LocalPosition = Vector2.Zero;
    }

    static void LightUp(SceneObject picture) => picture.Require<UiImage>().Tint = Rgba.White;

    void Reveal(Medal medal, SceneObject picture)
    {
        bool isLast = medal == Medal.OfAllDishes;
        // A dish loses its mark at once, so a second look during the delay simply lights it up.
        // The sixth medal keeps its mark until the delayed call runs, and if that never happens it
        // still awaits its reveal.
        if (!isLast)
            medal.MarkRevealed();
        this.After(isLast ? LastRevealAt : DishRevealAt, () =>
        {
            LightUp(picture);
            MyUGUI.ShowItem(picture, RevealScale, RevealSeconds);
            if (isLast)
                medal.MarkRevealed();
            else
                MyPlaySound.Play("奖章");
        });
    }
}
