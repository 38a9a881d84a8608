namespace LittleLadle.Platform;

/// <summary>
/// How far a list has scrolled: 0 at its left or bottom end, 1 at the other. Without a handle it is not seen, and
/// only serves code that scrolls the list.
/// </summary>
public sealed class UiScrollbar : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>Raised by the pointer, by the list and by writes from code alike.</summary>
    public readonly SceneEvent<float> ValueChanged = new();

    [Copied]
    float value;

    [Copied]
    UiScrollView? view;

    /// <summary>The share of the list that is in view, and so the handle's share of its track.</summary>
    float share = 0.2f;

    public bool IsVertical { get; set; }

    /// <summary>Its anchors are moved along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            value = Math.Clamp(value, 0, 1);
            view.IfAlive()?.ScrollTo(Axis, value);
            Show(value, share);
        }
    }

    int Axis => IsVertical ? 1 : 0;

    void IPressHandler.OnPress() => FollowPointer();

    void IDragHandler.OnDrag() => FollowPointer();

    internal void TieTo(UiScrollView list, bool isVertical) => (view, IsVertical) = (list, isVertical);

    /// <summary>Takes a value without scrolling the list.</summary>
    internal void Show(float newValue, float shareInView)
    {
        bool hasChanged = newValue != value;
        (value, share) = (newValue, shareInView);
        float start = value * (1 - share);
        Handle?.AnchorAlong(Axis, start, start + share);
        if (hasChanged)
            ValueChanged.Raise(value);
    }

    void FollowPointer()
    {
        if (share < 1 && Handle?.Owner.Parent?.Rect is { } track)
            Value = (track.FractionAt(Pointer.WorldPosition)[Axis] - share / 2) / (1 - share);
    }
}
