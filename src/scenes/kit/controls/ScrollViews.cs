namespace LittleLadle.Scenes;

/// <summary>Lists that the child pushes along with her finger.</summary>
public static class ScrollViews
{
    const float UsualSpacing = 12;

    public static void Install()
    {
        Templates.Add(SampleScrollView.EmptyTemplate, EmptyList);
        Templates.Add(DragItemWithScrollRect.TemplatePath, ToolStandIn);
    }

    /// <summary>
    /// An unseen window onto a row or a column, which lines up whatever is put under <c>Content.Owner</c> and starts at
    /// its left or top end. Its bar is not drawn.
    /// </summary>
    public static UiScrollView AddScrollView(
        this SceneObject parent,
        string name,
        Vector2 at,
        Vector2 size,
        bool vertical,
        float spacing = UsualSpacing
    )
    {
        var view = parent.AddWindow<UiScrollView>(name, at, size, vertical);
        var content = view.Content;
        content.Pivot = vertical ? Corner.Top : Corner.Left;
        (content.AnchorMin, content.AnchorMax) = vertical
            ? (Corner.TopLeft, Corner.TopRight)
            : (Corner.BottomLeft, Corner.TopLeft);
        content.Owner.Add<LineLayout>(line =>
            (line.IsVertical, line.FitsChildren, line.Spacing, line.Padding) = (
                vertical,
                true,
                new(spacing),
                new(spacing)
            )
        );
        var bar = view.Owner.AddThing("Bar").Add<UiScrollbar>();
        if (vertical)
            view.VerticalBar = bar;
        else
            view.HorizontalBar = bar;
        return view;
    }

    /// <summary>A page for the strip of a <see cref="ScrollRectTable"/>: its content fills it, and a pull turns it.</summary>
    public static ScrollRectTableItem AddPage(this SceneObject strip, string name, Vector2 size) =>
        strip.AddWindow<ScrollRectTableItem>(name, default, size, vertical: false);

    static SceneObject EmptyList() =>
        new SceneObject("Holder")
            .AddScrollView(SampleScrollView.EmptyTemplate, default, new(200, 600), vertical: true, spacing: 0)
            .Owner.Add<SampleScrollView>()
            .Owner;

    static SceneObject ToolStandIn()
    {
        var standIn = new SceneObject(DragItemWithScrollRect.TemplatePath);
        standIn.Add<UiRect>();
        standIn.AsTouchArea();
        standIn.Add<DragItem>(item => (item.AutoPlay, item.playForever, item.autoCloseMousePos) = (true, true, false));
        return standIn.Add<DragItemWithScrollRect>().Owner;
    }

    /// <summary>An unseen window whose content nothing lays out.</summary>
    public static T AddWindow<T>(this SceneObject parent, string name, Vector2 at, Vector2 size, bool vertical)
        where T : UiScrollView, new()
    {
        var window = parent.AddThing(name, at, size);
        // The gaps between the cells scroll the list too.
        window.AsTouchArea();
        var content = window.AddSheet("Viewport").Add<RectMask>().Owner.AddSheet("Content").Rect!;
        return window.Add<T>(view => (view.Content, view.Vertical, view.Horizontal) = (content, vertical, !vertical));
    }
}
