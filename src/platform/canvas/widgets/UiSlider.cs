namespace LittleLadle.Platform;

/// <summary>A value between two ends, shown by a bar that grows and a handle that rides on its tip.</summary>
public class UiSlider : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>Raised by the pointer and by writes from code alike.</summary>
    public readonly SceneEvent<float> ValueChanged = new();

    [Copied]
    float value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Bottom to top, in place of left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Whether the pointer can set it. Most sliders only show progress.</summary>
    public bool Interactable { get; set; }

    /// <summary>Its anchors are made to span the reached share of its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Its anchors are put at the reached share of its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            value = MathF.Max(Min, MathF.Min(value, Max));
            if (float.IsNaN(value) || value == this.value)
                return;
            this.value = value;
            Show();
            ValueChanged.Raise(value);
        }
    }

    /// <summary>The value as a share of the way from one end to the other.</summary>
    public float Fraction
    {
        get => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    int Axis => IsVertical ? 1 : 0;

    void IPressHandler.OnPress() => FollowPointer();

    void IDragHandler.OnDrag() => FollowPointer();

    protected override void OnEnable() => Show();

    void FollowPointer()
    {
        if (Interactable && ((Handle ?? Fill)?.Owner.Parent ?? Owner).Rect is { } track)
            Fraction = track.FractionAt(Pointer.WorldPosition)[Axis];
    }

    void Show()
    {
        Fill?.AnchorAlong(Axis, 0, Fraction);
        Handle?.AnchorAlong(Axis, Fraction, Fraction);
    }
}
