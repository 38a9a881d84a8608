namespace LittleLadle.Game.Ui;

/// <summary>The list of things to choose from: it comes and goes as a view, and has buttons that jump to its ends.</summary>
public sealed class SampleScrollView2 : ButtonList
{
    /// <summary>Within this share of an end, the list counts as being there.</summary>
    public const float NearEnd = 0.05f;

    public bool autoWidth = true;
    public float btnWidthMin = 70;
    public bool autoHeight;
    public float btnHeightMin = 70;

    /// <summary>Added to the height of each cell at the start.</summary>
    public float padding;
    public float startValue;
    public float endValue;

    /// <summary>They work only as a pair.</summary>
    public UiButton? moveTopBtn;
    public UiButton? moveBottomBtn;
    public float Down2TopDuration = 0.5f;

    UiScrollbar? m_scrollbar;

    public override UiScrollbar? scrollbar => m_scrollbar ??= scrollRect.Bar;

    public void Show() => Owner.GetOrAdd<ViewItemDisplay>().Show(checkIsShowing: true);

    public void Hide() => Owner.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);

    public override void ToTop()
    {
        base.ToTop();
        MoveToTop();
    }

    public void MoveToTop() => GlideTo(1);

    public void MoveToBottom() => GlideTo(0);

    public void ToCenter(float value) => scrollbar?.Value = value;

    public void AddPadding()
    {
        foreach (var cell in content.Children.Select(child => child.GetOrAdd<UiRect>()))
            SetHeight(cell, MathF.Max(cell.SizeDelta.Y + padding, btnHeightMin));
    }

    /// <summary>True when some dress-up cell was stretched, so that the cells fill the list.</summary>
    public bool UpdateItemHeight()
    {
        var cells = content.FindAllBelow<DressUpDataItem>().ConvertAll(item => item.Owner.GetOrAdd<UiRect>());
        float listHeight = Owner.Require<UiRect>().SizeDelta.Y;
        bool hasStretched = false;
        foreach (var cell in cells)
        {
            float own = MathF.Max(cell.SizeDelta.Y, btnHeightMin);
            float share = listHeight / cells.Count;
            SetHeight(cell, autoHeight ? listHeight : MathF.Max(own, share));
            hasStretched |= !autoHeight && own < share;
        }
        return hasStretched;
    }

    protected override void OnStart()
    {
        AddPadding();
        if (moveTopBtn is null || moveBottomBtn is null)
            return;
        moveTopBtn.Clicked.AddListener(MoveToTop);
        moveBottomBtn.Clicked.AddListener(MoveToBottom);
    }

    protected override void OnUpdate()
    {
        scrollbar?.Glide(startValue, endValue, startTime, Down2TopDuration);
        base.OnUpdate();
        if (scrollbar is not { } bar || moveTopBtn is null || moveBottomBtn is null)
            return;
        moveTopBtn.Owner.Active = bar.Value < 1 - NearEnd;
        moveBottomBtn.Owner.Active = bar.Value > NearEnd;
    }

    static void SetHeight(UiRect cell, float height) => cell.SizeDelta = cell.SizeDelta with { Y = height };

    void GlideTo(float value) => (startValue, endValue, startTime) = (scrollbar?.Value ?? 0, value, Clock.Time);
}
