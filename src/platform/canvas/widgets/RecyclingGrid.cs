namespace LittleLadle.Platform;

/// <summary>
/// A scrolling grid of any length that only has cells for what is in view. A subclass is its adapter: it gives the
/// number of items and fills the cells. It sits beside a <see cref="UiScrollView"/>, whose content it lays out.
/// </summary>
public abstract class RecyclingGrid<THolder> : Behaviour
    where THolder : CellHolder, new()
{
    readonly List<THolder> shown = [];
    readonly Stack<THolder> spare = [];
    (float From, int Index, float Start, float Seconds)? glide;

    /// <summary>Its <see cref="LayoutWish"/>, or else its rectangle, gives the size of every cell.</summary>
    public SceneObject CellTemplate { get; set; } = null!;

    /// <summary>Columns from left to right, in place of rows from top to bottom.</summary>
    public bool RunsSideways { get; set; }

    public int CellsPerLine { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    public abstract int Count { get; }

    UiScrollView View => Owner.Require<UiScrollView>();

    CellGrid Grid => new(LayoutWish.SizeOf(CellTemplate.Rect!), Spacing, CellsPerLine, RunsSideways);

    int Axis => RunsSideways ? 0 : 1;

    /// <summary>How much of the content has scrolled out of view at its start.</summary>
    float Scrolled
    {
        get => RunsSideways ? -View.Content.Owner.AnchoredPosition.X : View.Content.Owner.AnchoredPosition.Y;
        set => View.ScrollTo(Axis, (RunsSideways ? value : Hidden - value) / MathF.Max(Hidden, 1));
    }

    float Hidden => MathF.Max((View.Content.Size - View.Viewport.Size)[Axis], 0);

    /// <summary>The cell of an item, while that is in view.</summary>
    public THolder? HolderOf(int index)
    {
        foreach (var holder in shown)
            if (holder.Index == index)
                return holder;
        return null;
    }

    /// <summary>Takes note of changed items or a changed cell size. It may be called from inside a cell's click.</summary>
    public void Refill()
    {
        var content = View.Content;
        content.AnchorAt(content.Pivot = RunsSideways ? new(0, 0.5f) : new(0.5f, 1));
        content.Size = Grid.SizeOf(Count);
        content.Owner.AnchoredPosition *= RunsSideways ? Vector2.UnitX : Vector2.UnitY;
        Scrolled = Math.Clamp(Scrolled, 0, Hidden);
        Recycle(refill: true);
    }

    /// <summary>Brings an item to the start of the view, or as near as the list's end allows.</summary>
    public void JumpTo(int index)
    {
        glide = null;
        Scrolled = OffsetOf(index);
        Recycle(refill: false);
    }

    /// <summary>The same over some seconds. A finger on the list stops it.</summary>
    public void ScrollTo(int index, float seconds, bool replacesRunning = true)
    {
        if (replacesRunning || glide is null)
            glide = (Scrolled, index, Clock.Time, seconds);
    }

    protected abstract void Fill(THolder holder);

    protected override void OnStart() => Refill();

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && View.Viewport.WorldBounds.Contains(Pointer.WorldPosition))
            glide = null;
        if (glide is not var (from, index, start, seconds))
            return;
        float progress = seconds > 0 ? MathF.Min((Clock.Time - start) / seconds, 1) : 1;
        Scrolled = float.Lerp(from, OffsetOf(index), progress * (2 - progress));
        if (progress == 1)
            glide = null;
    }

    protected override void OnLateUpdate() => Recycle(refill: false);

    float OffsetOf(int index) => Math.Clamp(index / Grid.PerLine * Grid.Pitch, 0, Hidden);

    void Recycle(bool refill)
    {
        var grid = Grid;
        // A line to spare at each end, since the view may glide on after this.
        int first = Math.Max((int)(Scrolled / grid.Pitch) - 1, 0) * grid.PerLine;
        int end = Math.Min(((int)((Scrolled + View.Viewport.Size[Axis]) / grid.Pitch) + 2) * grid.PerLine, Count);
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Index < first || shown[i].Index >= end)
            {
                shown[i].Root.Active = false;
                spare.Push(shown[i]);
                shown.RemoveAt(i);
            }
        for (int index = first; index < end; index++)
        {
            var holder = HolderOf(index);
            if (holder is null || refill)
                Show(holder ?? Take(index), grid);
        }
    }

    THolder Take(int index)
    {
        if (!spare.TryPop(out var holder))
        {
            holder = new THolder { Root = CellTemplate.Copy(View.Content.Owner) };
            holder.CollectViews();
        }
        holder.Index = index;
        shown.Add(holder);
        return holder;
    }

    void Show(THolder holder, CellGrid grid)
    {
        UiLayout.Place(holder.Root.Rect!, grid.PlaceOf(holder.Index, View.Content.Bounds.At(Vector2.UnitY)));
        holder.Root.Active = true;
        Guard.Run(holder, Fill);
    }
}
