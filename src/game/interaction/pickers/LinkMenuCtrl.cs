/*
 * Pressing a category button calls BtnClick, which switches that category's look, opens the list
 * at the same index and hides the others. The arrays therefore run in parallel, with one index
 * standing for one category. Hide sends the lists away first and the menu itself afterwards.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A menu of two levels: each category button opens its own list of things to choose from.</summary>
public sealed class LinkMenuCtrl : Finishing
{
    const float ListExitSeconds = 0.5f;

    public UiButton[] class1Items = [];

    /// <summary>The two looks of each category.</summary>
    public SceneObject[] class1ItemSelecteds = [];
    public SceneObject[] class1ItemUnSelecteds = [];

    /// <summary>The list of each category, with a <see cref="ScrollViewWithDressUpBtn"/>.</summary>
    public ViewItemDisplay[] class2Items = [];
    public bool isItemShowing;

    public void BtnClick(int index)
    {
        GameObjectTools.SetActive(class1ItemSelecteds, index, true);
        GameObjectTools.SetActive(class1ItemUnSelecteds, index, false);
        for (int i = 0; i < class2Items.Length; i++)
            if (i == index)
                Open(class2Items[i]);
            else
                class2Items[i].Hide(checkIsShowing: true);
        isItemShowing = true;
    }

    public void Show() => Owner.Get<ViewItemDisplay>()?.Show();

    public void Hide()
    {
        foreach (var list in class2Items)
            list.Hide(checkIsShowing: true);
        // The menu waits 0.5 seconds so that its lists can leave before it does.
        this.After(ListExitSeconds, () => Owner.Get<ViewItemDisplay>()?.Hide());
    }

    public void Play() { }

    protected override void OnStart()
    {
        foreach (var (index, category) in class1Items.Index())
            category.Clicked.AddListener(() => BtnClick(index));
    }

    void Open(ViewItemDisplay list)
    {
        list.Owner.MoveToFront();
        list.Show(checkIsShowing: true);
        if (list.Owner.FindBelow<ScrollViewWithDressUpBtn>() is not { } picker)
            return;
        // ToRight takes its starting value from the bar when it is called, so this 0.1-second jump
        // has to be over before the tour begins at 0.8 seconds.
        picker.ToLeftImmediate();
        this.After(ScrollViewWithDressUpBtn.TourDelay, picker.ToRight);
    }
}
