/*
 * Fills the achievement rows from AchievementStore, sorts them once and runs the panel around
 * them. OnStart reads the progress, takes a pending celebration and marks the unseen rows, all
 * before the sorting that depends on it. Opening the panel marks the news as seen in the store and
 * resets the open button, but does not sort again. Scrolling by button only notes a start, an aim
 * and a time, and OnUpdate moves the scrollbar from these.
 */
namespace LittleLadle.Game.Services;

/// <summary>The list of achievements, with the new ones and those nearly earned at its top.</summary>
public sealed class ChengJiuCtrl : Behaviour
{
    const float SettlesAt = 0.1f;

    /// <summary>Scrolling aims a little beyond the end, so that it is sure to get there.</summary>
    const float Overshoot = 0.1f;
    const float NearEnd = 0.05f;

    public UiButton openBtn = null!;
    public UiButton closeBtn = null!;

    /// <summary>The open button's look while something new waits, and its plain one.</summary>
    public SceneObject openBtnDisplay1 = null!,
        openBtnDisplay2 = null!;

    /// <summary>In the order of the counters.</summary>
    public ChengJiuItem[] chengJiuItems = [];
    public UiButton? moveTopBtn;
    public UiButton? moveBottomBtn;
    public UiScrollView scrollRect = null!;
    public UiScrollbar scrollbar = null!;
    public float Down2TopDuration = 0.5f;
    public NewChengJiuGetCtrl newChengJiuGetCtrl = null!;

    /// <summary>Seconds for which the cheer for a new achievement waits, so that nothing covers it.</summary>
    public float celebrationDelay;

    float startValue;
    float endValue;
    /// <summary>
    /// So far back that no scroll is under way before the first press.
    /// </summary>
    float startTime = float.MinValue;
    BlackBG? blackBG;

    public static IReadOnlyList<int> scoreMaxArray => AchievementStore.scoreMaxArray;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    /// <summary>Adds to one of the counters "ChengJiuName1" to "ChengJiuName9".</summary>
    public static void SetChengJiuValue(string chengJiuName, int value) => AchievementStore.Add(chengJiuName, value);

    /// <summary>
    /// From 0 the aim of 1.1 passes the top after about 0.45 of the 0.5 seconds, so the last frame
    /// need not fall exactly on the end.
    /// </summary>
    public void ToTop() => ScrollTo(1 + Overshoot);

    public void ToBottom() => ScrollTo(-Overshoot);

    protected override void OnStart()
    {
        openBtn.Clicked.AddListener(Open);
        closeBtn.Clicked.AddListener(Close);
        moveTopBtn?.Clicked.AddListener(ToTop);
        moveBottomBtn?.Clicked.AddListener(ToBottom);
        CallLater(nameof(JumpToTop), SettlesAt);
        // The index picks the counter as well, so there must not be more rows than the store's
        // nine counters.
        foreach (var (index, row) in chengJiuItems.Index())
            row.SetValue(AchievementStore.Progress(index));
        // Taking it also clears it in the store, so the next start does not cheer for it again.
        if (AchievementStore.TakeCelebration() is { } earned)
            Celebrate(earned);
        ShowNews();
        foreach (int index in AchievementStore.Unseen)
            chengJiuItems.ElementAtOrDefault(index)?.ShowNewMark();
        SortRows();
    }

    protected override void OnUpdate()
    {
        float elapsed = Clock.Time - startTime;
        if (elapsed <= Down2TopDuration)
            scrollbar.Value = float.Lerp(startValue, endValue, elapsed / Down2TopDuration);
        if (Pointer.WentUp)
            scrollRect.Enabled = true;
        if (moveTopBtn is null || moveBottomBtn is null)
            return;
        // Each button goes away within 0.05 of the end to which it leads.
        moveTopBtn.Owner.Active = scrollbar.Value < 1 - NearEnd;
        moveBottomBtn.Owner.Active = scrollbar.Value > NearEnd;
    }

    void Celebrate(int earned)
    {
        // Set before any delay, because Cheer is called by name and takes no argument.
        newChengJiuGetCtrl.textIndex = earned;
        if (celebrationDelay > 0)
            CallLater(nameof(Cheer), celebrationDelay);
        else
            Cheer();
    }

    void Cheer() => newChengJiuGetCtrl.Play();

    void Open()
    {
        // Reuses a backdrop that is still alive, so opening twice does not stack a second one.
        blackBG = blackBG.IfAlive() ?? BlackBG.Create(Owner);
        blackBG?.Show();
        View.Show();
        AchievementStore.MarkSeen();
        ShowNews();
    }

    void Close()
    {
        blackBG.IfAlive()?.HideWithDestory();
        blackBG = null;
        View.Hide(checkIsShowing: true);
    }

    void ShowNews() =>
        (openBtnDisplay1.Active, openBtnDisplay2.Active) = (AchievementStore.HasNews, !AchievementStore.HasNews);

    void JumpToTop() => scrollbar.Value = 1;

    /// <summary>
    /// Starts from the present position, so a press in the middle of a scroll turns it round
    /// without a jump.
    /// </summary>
    void ScrollTo(float aim) => (startValue, endValue, startTime) = (scrollbar.Value, aim, Clock.Time);

    void SortRows()
    {
        List<ChengJiuItem> sorted = [];
        foreach (var row in chengJiuItems)
        {
            // A marked row goes in at the front, so of several the last one leads. Other rows go
            // before the first smaller value, and equals keep their order: unmarked 0.5, 1, 0.5
            // become the second, the first, the third. Where nothing matches, as in the empty
            // list, the row goes to the end.
            int place = sorted.FindIndex(other => row.isShowNewMark || row.value > other.value);
            sorted.Insert(place < 0 ? sorted.Count : place, row);
        }
        foreach (var (place, row) in sorted.Index())
            row.Owner.SiblingIndex = place;
    }
}
