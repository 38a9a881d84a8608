/*
 * Listens for ChangeType events and shows the items of the announced category. OnEvent brings the
 * list in and, if the category is a new one, calls Display, which turns the category's ids into
 * records from dressData, fills the grid and sweeps through it. The instance woken last is shared
 * through Instance.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The list of the open category's items. It comes in with the first category that is tapped.</summary>
public sealed class DressClass2Manager : DressUpManagerBase
{
    const float SweepSeconds = 0.8f;
    const float TestSweepSeconds = 6;

    static readonly RunLocal<DressClass2Manager?> instance = new();

    public DressClass2Data? dressClass2Data;
    public DressData? dressData;
    public SceneObject? btnPrefab;
    public SceneObject? Content;
    public DressType dressType;
    public bool Horizontal;
    public bool Vertical = true;
    public BasicGridAdapter gridAdapter = null!;
    public bool isShow;

    /// <summary>The one that was made last.</summary>
    public static DressClass2Manager? Instance => instance.Value.IfAlive();

    /// <summary>
    /// Takes the ids by the parameter but looks the items up by the field, so dressType must
    /// already hold the same type, as it does in the calls here.
    /// </summary>
    public void Display(DressType type)
    {
        if (dressClass2Data is null)
        {
            Log.Error(DressClass1Manager.NoData);
            return;
        }
        var ids = dressClass2Data.dataList.Find(category => category.type == type)?.dressItems ?? [];
        // An id without a record gives null and is dropped, so the cells after it move up. A
        // category that is not in the catalogue empties the grid.
        gridAdapter.SetItems(ids.Select(id => dressData?.GetItemWithId(dressType, id)).OfType<DressDataItem>());
        ShowAllItem();
    }

    /// <summary>Sweeps from the last item to the first.</summary>
    public void ShowAllItem() => Sweep(nameof(ToTopShow));

    public void ToBottom() => gridAdapter.JumpToLast();

    public void ToTopShow() => gridAdapter.ScrollTo(0, SweepSeconds);

    public void Show()
    {
        // Only a change of state plays the display, so tapping further categories does not bring
        // the list in again.
        if (!isShow)
            Owner.Get<ViewItemDisplay>()?.Show();
        isShow = true;
    }

    public void Hide()
    {
        if (isShow)
            Owner.Get<ViewItemDisplay>()?.Hide();
        isShow = false;
    }

    public void Fun1() => Display(dressType = DressType.Other1);

    public void Fun2() => Display(dressType = DressType.Other2);

    public void TestShowAllItem() => Sweep(nameof(TestToTopShow));

    public void TestToTopShow() => gridAdapter.ScrollTo(0, TestSweepSeconds, replacesRunning: false);

    protected override void OnWake() => instance.Value = this;

    /// <summary>Otherwise the whole catalogue would stay in memory after its scene.</summary>
    protected override void OnDestroy()
    {
        // A newer manager may have woken before this one is destroyed, and its entry must stay.
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnEvent(DressUpEvent announcement)
    {
        if (announcement.EventName != nameof(DressUpEvent.ChangeType))
            return;
        Show();
        // Tapping the open category again keeps its cells, selection and scroll position.
        if (announcement.dressType != dressType)
            Display(dressType = announcement.dressType);
    }

    void Sweep(string toTop)
    {
        ToBottom();
        CallLater(toTop, DressClass1Manager.SweepDelay);
    }
}
