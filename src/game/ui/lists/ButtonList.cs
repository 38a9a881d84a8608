namespace LittleLadle.Game.Ui;

/// <summary>A scrolling list of buttons that can run through its entries by itself. It sits beside its scroll view.</summary>
public abstract class ButtonList : Behaviour
{
    /// <summary>Left empty, the first child of the viewport.</summary>
    public SceneObject? m_content;

    /// <summary>When the running scroll began.</summary>
    public float startTime = float.MinValue;

    UiScrollView? m_scrollRect;

    public SceneObject content => m_content ??= scrollRect.Viewport.Owner.Children[0];

    public UiScrollView scrollRect => m_scrollRect ??= Owner.Require<UiScrollView>();

    public abstract UiScrollbar? scrollbar { get; }

    public void ToBottom()
    {
        scrollbar?.Value = 0;
        MyUGUI.FadeImmediate(Owner, 1);
    }

    /// <summary>Runs through the whole list, from its bottom to its top.</summary>
    public virtual void ToTop()
    {
        scrollbar?.Value = 0;
        startTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        // Whatever pulls an entry out of the list switches the scroll view off meanwhile.
        if (Pointer.WentUp)
            scrollRect.Enabled = true;
    }
}
