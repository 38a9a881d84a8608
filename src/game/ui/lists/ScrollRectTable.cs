namespace LittleLadle.Game.Ui;

/// <summary>Pages side by side, of which one is in view. Arrows or a pull turn them, and dots show which it is.</summary>
public sealed class ScrollRectTable : Behaviour
{
    const float TurnSeconds = 0.25f;

    /// <summary>The strip that holds the pages and slides sideways.</summary>
    public SceneObject content = null!;
    public ScrollRectTableItem[] items = [];
    public int currentIndex;
    public Vector2 origionPos;

    /// <summary>From one page to the next; below 0, the width of the stage.</summary>
    public int itemWidth = -1;

    /// <summary>The row of the dots. Without it, or without their template, <see cref="Init"/> makes none.</summary>
    public SceneObject? indexMarkParent;
    public UiImage[] indexImgs = [];
    public SceneObject? indexPrefab;
    public Sprite? lightImg;
    public Sprite? darkImg;
    public bool canDragMove = true;

    /// <summary>Once left, the first page cannot be turned back to.</summary>
    public bool lockFirstPage;

    /// <summary>A view that is shown only beside the pages of <see cref="showZhuoZiIndexs"/>.</summary>
    public ViewItemDisplay? zhuoZiView;
    public List<int> showZhuoZiIndexs = [];
    public MyMessage changeIndexMsg = new();
    public readonly IntEvent changeIndexEvent = new();
    public UiButton? leftBtn;
    public UiButton? rightBtn;

    int LastPage => Math.Max(items.Length - 1, 0);

    /// <summary>Finds the pages, sets them side by side and gives each a dot. The strip stays where it is.</summary>
    public void Init()
    {
        items = [.. content.FindAllBelow<ScrollRectTableItem>()];
        float pitch = itemWidth >= 0 ? itemWidth : Screen.StageSize.X;
        for (int i = 0; i < items.Length; i++)
            items[i].Owner.AnchoredPosition = new(i * pitch, 0);
        if (items.Length > 0 && indexImgs.Length != items.Length)
            MakeDots();
        IndexUpdate();
        ChangeIndex();
    }

    /// <summary>The strip moves right: the page before comes into view.</summary>
    public void MoveRight()
    {
        if (currentIndex > (lockFirstPage ? 1 : 0))
            TurnTo(currentIndex - 1);
    }

    /// <summary>The strip moves left: the next page comes into view.</summary>
    public void MoveLeft()
    {
        if (currentIndex < LastPage)
            TurnTo(currentIndex + 1);
    }

    public void MoveTo()
    {
        if (showZhuoZiIndexs.Contains(currentIndex))
            zhuoZiView?.Show(checkIsShowing: true);
        else if (showZhuoZiIndexs.Count > 0)
            zhuoZiView?.Hide(checkIsShowing: true);
        if (StripPlace() is { } x)
            content.TweenLocalX(x, TurnSeconds);
        IndexUpdate();
    }

    public void IndexUpdate()
    {
        for (int i = 0; i < indexImgs.Length; i++)
            indexImgs[i].Sprite = i == currentIndex ? lightImg : darkImg;
    }

    public void ChangeIndex()
    {
        changeIndexMsg.SendMessage();
        changeIndexEvent.Raise(currentIndex);
        if (leftBtn is null || rightBtn is null)
            return;
        MyUGUI.Fade(leftBtn.Owner, currentIndex > 0, 0);
        MyUGUI.Fade(rightBtn.Owner, currentIndex < LastPage, 0);
    }

    /// <summary>Jumps to the last page, and tells nobody.</summary>
    public void ShowAllItemStandBy()
    {
        currentIndex = LastPage;
        // A slide that is under way, such as that of the start, would take the strip back.
        content.KillTweens();
        if (StripPlace() is { } x)
            content.LocalPosition = content.LocalPosition with { X = x };
    }

    /// <summary>A quick tour from the last page back to the first, during which the child cannot interfere.</summary>
    public void ShowAllItem()
    {
        MyUGUI.SetInput(Owner, false);
        ShowAllItemStandBy();
        IndexUpdate();
        for (int i = 0; i < items.Length; i++)
            this.After(i * TurnSeconds, MoveRight);
        this.After(items.Length * TurnSeconds, () => MyUGUI.SetInput(Owner, true));
    }

    public void EditorInit() { }

    protected override void OnStart()
    {
        origionPos = Owner.Position;
        leftBtn?.Clicked.AddListener(MoveRight);
        rightBtn?.Clicked.AddListener(MoveLeft);
        TurnTo(0);
    }

    void TurnTo(int page)
    {
        currentIndex = page;
        MoveTo();
        ChangeIndex();
    }

    /// <summary>The x at which the strip shows the current page, if there is such a page.</summary>
    float? StripPlace()
    {
        if (items.ElementAtOrDefault(currentIndex) is { } page)
            return -page.Owner.LocalPosition.X;
        Log.Info($"{Owner.Name} has no page {currentIndex}.");
        return null;
    }

    void MakeDots()
    {
        if (indexMarkParent?.Rect is not { } row || indexPrefab is null)
            return;
        foreach (var old in indexMarkParent.GetAllChild())
            old.DestroyNow();
        indexImgs = new UiImage[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var dot = GameObjectTools.CreateEntity(indexPrefab, indexMarkParent);
            dot.GetOrAdd<UiRect>().Size = row.Size / new Vector2(items.Length, 1);
            indexImgs[i] = dot.FindBelow<UiImage>()!;
        }
    }
}
