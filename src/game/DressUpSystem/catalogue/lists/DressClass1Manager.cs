/*
 * Fills the category grid from its catalogue shortly after the start, and leaves it at the last
 * category. ShowAllItem can then sweep it back to the first, and SelectDefaultType can click the
 * default button.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The list of a catalogue's categories.</summary>
public sealed class DressClass1Manager : Behaviour
{
    internal const float SweepDelay = 0.1f;
    internal const string NoData = "data is null!";

    const float FillDelay = 0.1f;
    const float SweepSeconds = 1;

    /// <summary>
    /// Has to be set before FillDelay has passed, or DisplayInit logs an error and the grid stays
    /// unfilled.
    /// </summary>
    public DressClass1Data? dressClass1Data;

    /// <summary>The template of a plain <see cref="Class1Btn"/>.</summary>
    public SceneObject? btnPrefab;
    public List1GridAdapter gridAdapter = null!;

    public void DisplayInit()
    {
        if (dressClass1Data is null)
        {
            Log.Error(NoData);
            return;
        }
        gridAdapter.SetItems(dressClass1Data.dataList);
        ToBottomShow();
    }

    /// <summary>Sweeps from the last category to the first.</summary>
    public void ShowAllItem()
    {
        ToBottomShow();
        CallLater(nameof(ToTopShow), SweepDelay);
    }

    public void ToBottomShow() => gridAdapter.JumpToLast();

    public void ToTopShow() => gridAdapter.ScrollTo(0, SweepSeconds);

    public void AddBtn(DressClass1 record) => btnPrefab?.Copy(Owner).Get<Class1Btn>()?.SetData(record);

    public void SelectDefaultType()
    {
        // A missing catalogue compares as false here, so it is skipped like an empty one.
        if (dressClass1Data?.GetDataCount() > 0)
            gridAdapter.ClickDefaultBtn();
    }

    protected override void OnStart() => CallLater(nameof(DisplayInit), FillDelay);
}
